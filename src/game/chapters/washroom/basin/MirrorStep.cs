using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>A tool that comes up to the mirror with its sound, and lays a layer on the glass or takes one off.</summary>
public abstract class MirrorStep : ScratchStep
{
    public const float EarseAmount = 0.5f;

    public required Sprite Sope { get; init; }
    public required Sound ToolSound { get; init; }

    /// <summary>Starts the step if it has not started; a second call adds nothing.</summary>
    public void ShowSope() => Activate();

    /// <summary>Brings the tool to the glass and hands it over.</summary>
    protected IEnumerable<Wait> Arrive()
    {
        Sope.Show();
        ToolSound.Play();
        yield return BringIn(Sope);
        Arm(Sope, new DragObjOven { HeldAnimation = Tools.Jiggle(Sope) });
    }
}
