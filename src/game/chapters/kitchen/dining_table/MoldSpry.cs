/*
 * Runs the spray step: the bottle comes in, the moulds are outlined, and once the player has
 * dragged it within 1.5 of the target, Spraying takes over with the animated twin. Its waits add
 * up to 6 seconds, after which the step finishes.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>Brought to the table, the spray darts over the mould until it has withered.</summary>
public sealed class MoldSpry : ReachStep
{
    /// <summary>The spray's way over the table, stage by stage.</summary>
    private static readonly Vector2[] Way = [new(0.2f, 1.11f), new(0, -2.58f), new(-3.14f, -0.44f), new(-2.29f, 0.16f), new(-0.7f, -2.38f)];

    public required Sprite[] AllMolds { get; init; }
    public required Node TargetObj { get; init; }
    public required Node AnimatedSpry { get; init; }
    public required Sound SprySound { get; init; }
    public required Node SpryParticle { get; init; }
    public required Colour targetColor { get; init; }
    public required Sound ToolInSound { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        ToolInSound.Play();
        yield return BringIn(Tool, power: 1);
        Reach(TargetObj, 1.5f, Spraying);
        OpenPanel();
        AllMolds.ShowOutlines();
    }

    private IEnumerable<Wait> Spraying()
    {
        Haptics.SoftImpact();
        Array.ForEach(AllMolds, Hints.HideOutline);
        // The twin starts where the player's bottle is, so the exchange goes unnoticed. Reach ends
        // the step before it parks the tool out of view, and this line depends on that order.
        AnimatedSpry.WorldPosition = Tool.WorldPosition;
        AnimatedSpry.Show();
        AnimatedSpry.MoveTo(Way[0], 1).Looped(4);
        yield return 1;
        AnimatedSpry.MoveTo(Way[1], 0.7f);
        yield return 0.7f;
        AnimatedSpry.MoveTo(Way[2], 0.5f).Looped(4);
        // The withering takes one second, matching the wait below, so the moulds have their new
        // colour before the spray moves on.
        Array.ForEach(AllMolds, mold => mold.TintTo(targetColor, 1));
        yield return 1;
        AnimatedSpry.MoveTo(Way[3], 0.3f);
        yield return 0.3f;
        AnimatedSpry.MoveTo(Way[4], 0.5f).Looped(4);
        yield return 0.5f;
        SprySound.Stop();
        yield return 1.5f;
        SpryParticle.Hide();
        AnimatedSpry.JumpTo(PosOut, 1, 0.5f);
        yield return 1;
        AnimatedSpry.Hide();
        Finish("MouldRemover", panel: false);
        Tool.Hide();
    }
}
