/*
 * Begin lets the player drag the duster to the web; on reaching it, DirtWork takes over and plays
 * the rest by itself. It moves the duster into place, draws the web's bones in around it, and
 * carries both away before it reports the finish.
 */
using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The duster winds the cobweb round itself and carries it off.</summary>
public sealed class WebRemoverWork : ToolStep
{
    /// <summary>Where the duster catches the web, and where it winds it up.</summary>
    private static readonly Vector2 AtTheWeb = new(1.534f, 0.157f), Winding = new(0.563f, 0.643f);

    private static readonly Rect Tangle = Rect.Around(default, new(0.8f));

    public required Node Duster { get; init; }
    public required Animator DusterAnim { get; init; }
    public required Bendable Dirt { get; init; }
    public required Sound WebSound { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Duster);
        Arm(Duster, new WebRemoverDrag { Smoothing = 25, DropsCollider = true }).OnReach(Dirt, 2, () => End(DirtWork()));
    }

    private IEnumerable<Wait> DirtWork()
    {
        yield return Duster.JumpTo(AtTheWeb, 1, 0.5f);
        DusterAnim.Enabled = true;
        yield return 0.2f;
        Dirt.Order = 51;
        yield return Duster.MoveTo(Winding, 0.4f);

        WebSound.Play();
        foreach (var bone in Dirt.Bones)
        {
            // Each bone goes to its own random spot near the duster, so the web bunches up
            // unevenly. Moves last 0.2 seconds but start 0.1 apart, so they overlap.
            bone.MoveToWorld(Duster.WorldPosition + Dice.Within(Tangle), 0.2f);
            bone.ScaleTo(0.5f, 0.2f);
            yield return 0.1f;
        }

        DusterAnim.Enabled = false;
        yield return 0.2f;
        // The web must be placed on the duster before SendAway, or it would be left behind.
        Duster.Place(Dirt);
        yield return SendAway(Duster);
        Finish("WebRemover");
    }

    private sealed class WebRemoverDrag : ToolDrag;
}
