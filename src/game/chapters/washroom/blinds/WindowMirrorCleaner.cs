namespace GoodAsNew.Washroom;

/// <summary>The squeegee wipes the soap off the glass, and the window shines.</summary>
public sealed class WindowMirrorCleaner() : WindowScratch(restores: false, whiteAfter: 1)
{
    /// <summary>The soap that the last step painted on, which this one's own layer takes over.</summary>
    public required Node PaintedSoap { get; init; }

    /// <summary>Starts the squeegee, for a button that asks for it.</summary>
    public void ShowSope() => Activate();

    protected override void Showing()
    {
        PaintedSoap.Hide();
        Mask.Sprite.Show();
    }

    protected override IEnumerable<Wait> Completion() => Leave(Sope, "CleanMiror", panel: false);
}
