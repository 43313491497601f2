/*
 * Brings the sprayer in, hands it to the player and waits for it to come within reach of the
 * target. Begin sets up the drag and registers that reach, which ends the step through Freshening;
 * Freshening fades the stain out and only then finishes.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>A puff of fragrance on the yellow stain, and the stain and its smell are gone.</summary>
public sealed class Fragnace : ToolStep
{
    private const float Reach = 0.5f;

    private static readonly Vector2 OutOfView = new(100, 0);

    public required Sprite Tool { get; init; }
    public required Particles fragnceParicle { get; init; }
    public required Node TargetObj { get; init; }
    public required Particles cleanparticle { get; init; }

    /// <summary>The smell that rises from the stain.</summary>
    public required Node dirtyparticle { get; init; }

    public required Sprite yellowdirt { get; init; }
    public required Sprite hint { get; init; }
    public required Sound SpraySound { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Tool, power: 1);
        var drag = Arm(Tool, new DragObjOven { HeldParticles = fragnceParicle, HeldSound = SpraySound });
        drag.OnPress += () => hint.Blink(0.5f, 0.3f, 4);
        OpenPanel();
        yield return 0.3f;
        yellowdirt.ShowOutline();
        // Registered after the 0.3-second wait and the outline, so Freshening can't run first and
        // have its HideOutline undone by a later ShowOutline.
        drag.OnReach(TargetObj, Reach, () => End(Freshening()));
    }

    private IEnumerable<Wait> Freshening()
    {
        yellowdirt.HideOutline();
        cleanparticle.Play();
        dirtyparticle.Hide();
        Tool.Position = OutOfView;
        yield return yellowdirt.FadeTo(0, 1.5f);
        Finish("Fragnace", panel: false);
    }
}
