namespace GoodAsNew.Common;

/// <summary>Clears a finished tile puzzle's bar away and shows what follows it.</summary>
public sealed class TileControl : Component
{
    public required Node Bar { get; init; }
    public required Sound EffectSound { get; init; }
    public Node? Mirror { get; init; }
    public Node? Windowbtns { get; init; }
    public Node? OkBtn { get; init; }

    public void OnComplete()
    {
        Bar.Hide();
        Mirror?.Show();
        Windowbtns?.Show();
        OkBtn?.Hide();
        EffectSound.Play();
    }
}
