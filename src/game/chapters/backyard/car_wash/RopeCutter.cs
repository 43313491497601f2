/*
 * Begin runs the two cuts in a fixed order: it brings the cutter in, then for each rope waits on
 * Offer until the cutter is near enough and plays that rope's routine. Both routines share the one
 * Cutter, shrunk to nothing while a separate effect sprite does the snipping. The right routine
 * must give it its size back before the left rope is offered. The left one also drops the bumper,
 * sends the cutter off and finishes the step.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The cutter snips the rope on the right, then the one on the left, and the old bumper drops away.</summary>
public sealed class RopeCutter : ToolStep
{
    /// <summary>Where the cutter's snips play on each rope, where the ropes drop to, and where the bumper settles.</summary>
    private static readonly Vector2 RightCut = new(0.77f, -3.73f), RightDropped = new(0.938f, -5.406f), LeftCut = new(-2.5f, -1.96f),
        LeftDropped = new(-4.18f, -2.21f), BumperSettled = new(-4.09f, -3.19f);

    /// <summary>Where a cut rope is put, out of every view.</summary>
    private static readonly Vector2 OutOfSight = new(10000, 0);

    private const float Reach = 0.5f;

    public required Sprite Cutter { get; init; }
    public required Sprite Bumper { get; init; }
    public required Node HandIndicator { get; init; }
    public required Node HandIndiCatorBack { get; init; }
    public required Sprite RightRope { get; init; }
    public required Sprite LeftRope { get; init; }
    public required Sprite R_CutterEffect { get; init; }
    public required Sprite L_CutterEffect { get; init; }
    public required Particles LeftCutterParti { get; init; }
    public required Particles RightCutterParti { get; init; }
    public required Sound cuttingSound { get; init; }
    public required Sound DropSound { get; init; }
    public required Camera camera { get; init; }

    /// <summary>The ropes cut, 0 to 2.</summary>
    public int count { get; private set; }

    /// <summary>
    /// True from the moment the cutter reaches the right rope, before that rope is cut; isrightside
    /// does the same at the left rope. Begin clears both.
    /// </summary>
    public bool isleftside { get; private set; }
    public bool isrightside { get; private set; }

    protected override IEnumerable<Wait> Begin()
    {
        (isleftside, isrightside, count) = (false, false, 0);
        camera.ZoomTo(5.03f, 0.5f);
        camera.MoveXTo(-1.07f, 0.5f);
        yield return 0.5f;
        Cutter.Show();
        Cutter.MoveTo(PosIn, 0.5f);
        yield return 0.5f;

        RightRope.ShowOutline();
        yield return Offer(RightRope, HandIndicator);
        isleftside = true;
        yield return Play(RightRoopCut());

        LeftRope.ShowOutline();
        yield return Offer(LeftRope, HandIndiCatorBack);
        isrightside = true;
        // Only the second cut does this: after the first, the cutter still has to be picked up for
        // the left rope.
        Cutter.Get<Collider>()!.Enabled = false;
        yield return Play(LeftRoopCut());
    }

    /// <summary>Hands the cutter over for one rope, its hand showing while the cutter is held, until the cutter's jaws reach the rope.</summary>
    private Wait Offer(Sprite rope, Node hand)
    {
        // Each rope gets a drag of its own, with its own hand on press and release. Pos is where
        // the cutter stands now, so for the left rope it starts from where the first cut left it,
        // not from PosIn.
        var drag = Arm(Cutter, new DragOutDoorTool { Pos = Cutter.Position });
        AimHint(Cutter.WorldPosition, rope.WorldPosition);
        drag.OnPress += hand.Show;
        drag.OnRelease += hand.Hide;
        var reached = drag.Reaching(rope, Reach);
        return reached;
    }

    private IEnumerable<Wait> RightRoopCut()
    {
        Disarm();
        Cutter.Scale = default;
        (HandIndicator.Shown, HandIndiCatorBack.Shown) = (false, false);
        RightRope.HideOutline();
        R_CutterEffect.Show();
        cuttingSound.Play();
        // Four passes of 0.5 s fill the 2 s wait below; change one and the other must follow.
        R_CutterEffect.MoveTo(RightCut, 0.5f).Looped(4, Loop.Yoyo);
        RightCutterParti.Play();
        yield return 2;

        RightCutterParti.Stop();
        cuttingSound.Stop();
        RightRope.MoveTo(RightDropped, 0.5f);
        RightRope.FadeTo(0, 0.5f);
        R_CutterEffect.Order = 100;
        Bumper.TurnTo(-5, 0.2f).Eased(Ease.OutBack);
        DropSound.Play();
        count = 1;
        yield return 0.5f;

        // The drop and the fade both take 0.5 s, so the rope is already clear when it jumps away.
        RightRope.At(OutOfSight);
        R_CutterEffect.Hide();
        Cutter.Scale = Vector2.One;
    }

    private IEnumerable<Wait> LeftRoopCut()
    {
        Disarm();
        Cutter.Scale = default;
        (HandIndicator.Shown, HandIndiCatorBack.Shown) = (false, false);
        LeftRope.HideOutline();
        L_CutterEffect.Show();
        cuttingSound.Play();
        L_CutterEffect.MoveTo(LeftCut, 0.5f).Looped(4, Loop.Yoyo);
        LeftCutterParti.Play();
        yield return 2;

        LeftCutterParti.Stop();
        RightCutterParti.Stop();
        cuttingSound.Stop();
        LeftRope.MoveTo(LeftDropped, 0.5f);
        LeftRope.FadeTo(0, 0.5f);
        L_CutterEffect.Order = 100;
        Bumper.TurnTo(15, 0.3f);
        DropSound.Play();
        Bumper.MoveTo(BumperSettled, 0.3f);
        // The fade outlasts the 0.3 s fall. The 0.5 s wait and the cutter's 0.5 s exit make 1 s,
        // so the 0.8 s fade is over before Finish.
        Bumper.FadeTo(0, 0.8f);
        count = 2;
        yield return 0.5f;

        LeftRope.At(OutOfSight);
        L_CutterEffect.Hide();
        Cutter.Scale = Vector2.One;
        Cutter.Order = 100;
        yield return Cutter.MoveTo(PosOut, 0.5f);
        Cutter.Hide();
        Finish("Bumper", panel: false);
    }
}
