namespace GoodAsNew.Common;

/// <summary>Eyes that close for a moment now and then.</summary>
public sealed class BlinkEffect : Component
{
    /// <summary>The closed lids, drawn over the open eyes.</summary>
    public required Visual Eyes { get; init; }

    protected override void Start() => Play(Blinking());

    private IEnumerable<Wait> Blinking()
    {
        while (true)
        {
            Eyes.Colour = Colour.White with { A = 0 };
            yield return Dice.Between(0.5f, 2);
            Eyes.Colour = Colour.White;
            yield return Dice.Between(0.3f, 0.5f);
        }
    }
}
