/*
 * Begin resets the mask, brings the soap in, arms it and listens with EarseAmount as the limit.
 * Strokes switch the soap's animator on, if it has one. Completion switches it off, sends the soap
 * away and reports the step.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The soap lays fresh cloth back over the bare seat, stroke by stroke, until most of it is covered.</summary>
public sealed class RubSeat : ScratchStep
{
    public required Sprite Sope { get; init; }

    /// <summary>Nothing plays them.</summary>
    public Particles? BlowerPar { get; init; }

    public Node? SoundEffect { get; init; }
    public Node? hideAbleObj { get; init; }

    public Animator? SopeAnim { get; init; }
    public float EarseAmount { get; init; } = 0.5f;
    public required Sound ToolSound { get; init; }
    public required Sprite TargetImage { get; init; }
    public required Camera camera { get; init; }

    /// <summary>The label it reports.</summary>
    public required string name { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        camera.MoveXTo(-0.79f, 0.5f);
        camera.ZoomTo(6.94f, 0.5f);
        // Comes before Listen, so that the mask's earlier state can't count towards the limit.
        RestoreTexture(Mask);
        yield return 0.5f;

        ToolSound.Play();
        yield return BringIn(Sope);
        Arm(Sope, new DragOutDoorTool());
        Listen(EarseAmount);
        OpenPanel();
        yield return 0.5f;
        TargetImage.Alpha = 1;
    }

    protected override void Stroked() => SopeAnim?.Enabled = true;

    protected override IEnumerable<Wait> Completion()
    {
        SopeAnim?.Enabled = false;
        yield return 0.1f;
        // Not waited for: the soap leaves during the 0.5 s below.
        SendAway(Sope);
        Report.Step(name);
        yield return 0.5f;
        // No label here, since name has just been reported.
        Finish(label: null, panel: false);
    }
}
