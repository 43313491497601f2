using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>A cloth wipes the soap and the dirt off the mirror, which is clear again.</summary>
public sealed class MirorCleaner : ScratchStep
{
    public const float EarseAmount = 0.5f;

    public required Sprite Sope { get; init; }
    public required Sprite targetImage { get; init; }
    public required Sound ToolSound { get; init; }

    /// <summary>Starts the step if it has not started; a second call adds nothing.</summary>
    public void ShowSope() => Activate();

    protected override IEnumerable<Wait> Begin()
    {
        Sope.Show();
        ToolSound.Play();
        yield return BringIn(Sope);
        OpenPanel();
        Arm(Sope, new DragObjOven { HeldAnimation = Tools.Jiggle(Sope) });
        Listen(EarseAmount);
        yield return 1;
        (targetImage.Colour, targetImage.Alpha) = (Colour.White, 1);
    }

    protected override IEnumerable<Wait> Completion() => Leave(Sope, "CleanMiror", panel: false);
}
