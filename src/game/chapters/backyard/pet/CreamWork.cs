namespace GoodAsNew.Backyard;

/// <summary>A dab of cream on a sore: a moment after it is put on, the sore is gone and the cream soaks in.</summary>
public sealed class CreamWork : Component
{
    public required Sprite[] Wounds { get; init; }
    public required Sprite _Cream { get; init; }

    public void WoundHeal() => Play(Healing());

    private IEnumerable<Wait> Healing()
    {
        yield return 1f;
        Array.ForEach(Wounds, static wound => wound.Hide());
        _Cream.FadeTo(0, 1);
    }
}
