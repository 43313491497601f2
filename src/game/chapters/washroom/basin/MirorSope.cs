using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>A bar of soap lathers the dirty mirror all over.</summary>
public sealed class MirorSope : ScratchStep
{
    public const float EarseAmount = 0.5f;

    public required Sprite Sope { get; init; }
    public required Sprite TargetImage { get; init; }
    public required Sound ToolSound { get; init; }

    /// <summary>Starts the step if it has not started; a second call adds nothing.</summary>
    public void ShowSope() => Activate();

    protected override IEnumerable<Wait> Begin()
    {
        Sope.Show();
        ToolSound.Play();
        yield return BringIn(Sope);
        Arm(Sope, new DragObjOven { HeldAnimation = Tools.Jiggle(Sope) });
        RestoreTexture(Mask);
        Listen(EarseAmount);
        OpenPanel();
        yield return 1.2f;
        (TargetImage.Colour, TargetImage.Alpha) = (Colour.White, 1);
    }

    protected override IEnumerable<Wait> Completion() => Leave(Sope, "MirorSope", panel: false);
}
