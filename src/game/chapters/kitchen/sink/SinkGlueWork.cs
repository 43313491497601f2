using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The glue tube is squeezed along the crack in the back panel, and the crack closes.</summary>
public sealed class SinkGlueWork : UnderSinkStep
{
    /// <summary>Where the tube glues the crack; where its two last bones of glue flow to; where the tube then lifts to, in the world.</summary>
    private static readonly Vector2 AtTheCrack = new(0.783f, -0.005f), Bone3Flow = new(0.117f, -0.669f), Bone4Flow = new(-0.022f, -0.645f), Lifted = new(0.815f, 1.759f);

    public const float FlowSeconds = 2.15f;

    public required Node GlueTube { get; init; }
    public required Sprite WoodCrack { get; init; }
    public required Sprite GlueSp { get; init; }
    public required Animator GlueAnim { get; init; }

    /// <summary>With <see cref="Bone4"/>, the sides of the tube.</summary>
    public required Node Bone3 { get; init; }

    public required Node Bone4 { get; init; }
    public required Sound GlueSound { get; init; }
    public required Particles Shine { get; init; }

    protected override IEnumerable<Wait> Begin() => Offer(GlueTube, WoodCrack, 1, new SinkGlueDrag { DropsCollider = true }, SinkGlue_Working());

    private IEnumerable<Wait> SinkGlue_Working()
    {
        GlueTube.JumpTo(AtTheCrack, 2, 0.5f);
        GlueTube.TurnTo(176.6f, 0.5f);
        yield return 0.5f;

        GlueSound.Play();
        Bone3.MoveTo(Bone3Flow, 2);
        Bone4.MoveTo(Bone4Flow, 2);
        GlueTube.MoveToWorld(Lifted, FlowSeconds);
        GlueAnim.Enabled = true;
        yield return 2.3f;

        SendAway(GlueTube);
        WoodCrack.FadeTo(0, 0.1f);
        GlueSp.FadeTo(0, 1);
        Shine.Chime();
        yield return 1.5f;
        Finish("Glue");
    }

    private sealed class SinkGlueDrag : ToolDrag;
}
