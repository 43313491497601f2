using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The squeegee wipes the soap off the glass, and the window shines.</summary>
public sealed class WindowMirrorCleaner : ScratchStep
{
    public required Node Sope { get; init; }

    /// <summary>The soap that the last step painted on, which this one's own layer takes over.</summary>
    public required Node PaintedSoap { get; init; }

    public required Sprite TargetImage { get; init; }
    public required Sound ToolSound { get; init; }
    public float EarseAmount { get; init; } = 0.5f;

    /// <summary>Starts the squeegee, for a button that asks for it.</summary>
    public void ShowSope() => Activate();

    protected override IEnumerable<Wait> Begin()
    {
        PaintedSoap.Hide();
        Mask.Sprite.Show();
        ToolSound.Play();
        yield return BringIn(Sope);
        OpenPanel();
        Arm(Sope, new DragObjOven());
        Listen(EarseAmount);
        yield return 1;
        TargetImage.Colour = Colour.White;
    }

    protected override IEnumerable<Wait> Completion() => Leave(Sope, "CleanMiror", panel: false);
}
