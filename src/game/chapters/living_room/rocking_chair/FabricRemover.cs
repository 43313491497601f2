/*
 * Begin makes both covers tappable and ends at once; from then on the taps drive the step. A tap
 * goes from FabricClick to OnFabricClick, which starts the gathering clip and BonesWork, and the
 * second bundle to fly out finishes the step. A cover's collider doubles as the mark that it is
 * still untapped.
 */
using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>A tap on each of the two covers gathers it into a bundle that flies off.</summary>
public sealed class FabricRemover : Step
{
    public const string FabricGather = "FabricGather";

    private int counter;

    public required Sprite Fabric1 { get; init; }
    public required Sprite Fabric2 { get; init; }
    public required Vector2 PosOut { get; init; }
    public required Sound PickUpSound { get; init; }
    public required Particles DustPar { get; init; }
    public required Node TapHint { get; init; }

    /// <summary>A cover that is still to be tapped, if any.</summary>
    private Sprite? Untapped => Array.Find([Fabric1, Fabric2], cover => cover.Get<Collider>() != null);

    public void OnFabricClick(Animator Fabric)
    {
        TapHint.Hide();
        Fabric.SetBool(FabricGather, true);
        Play(BonesWork(Fabric.Node));
        After(Hints.IdleSeconds, ShowHint);
    }

    public override void PlayHint()
    {
        // ShowHint skips a hint that is already up, so it is hidden first to let it move to an
        // untapped cover.
        TapHint.Hide();
        ShowHint();
    }

    protected override IEnumerable<Wait> Begin()
    {
        Fabric1.With(new FabricClick(this)).ShowOutline();
        Fabric2.With(new FabricClick(this)).ShowOutline();
        TapHint.Show();
        yield break;
    }

    private void ShowHint()
    {
        if (Untapped is { } cover && !TapHint.Shown)
        {
            TapHint.Position = cover.Position;
            TapHint.Show();
        }
    }

    private IEnumerable<Wait> BonesWork(Node FabricObj)
    {
        PickUpSound.Play();
        DustPar.PlayAt(FabricObj.WorldPosition);
        // As long as the gathering clip built in RockingChairScene.Covers, so the bundle is
        // complete before it jumps.
        yield return 0.43f;
        yield return FabricObj.JumpTo(PosOut, 2, 0.6f);
        FabricObj.Hide();
        // The two flights can overlap, so covers are counted as they land, not as they are tapped.
        if (++counter == 2)
        {
            Finish("FabircRemove", panel: false);
        }
    }

    private sealed class FabricClick(FabricRemover work) : Component, IPointerListener
    {
        void IPointerListener.Pressed()
        {
            // Goes first, so that a second tap can't count the same cover twice and Untapped
            // passes over it.
            Node.Get<Collider>()!.Destroy();
            work.OnFabricClick(Node.Get<Animator>()!);
        }
    }
}
