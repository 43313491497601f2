/*
 * Begin gathers the sheet's hinges, and the physics tick that finds them all destroyed drops the
 * sheet and finishes the step. The flag onetime, set by Begin and cleared at the tear, keeps that
 * to one run.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The dust sheet over the seat's back is pulled until its hinges tear, and it falls away.</summary>
public sealed class UpSeatCover : Step
{
    public required Sprite Cover { get; init; }
    public Hinge[] hingeJoint { get; private set; } = [];
    public bool onetime { get; private set; }
    public required Node Dragger { get; init; }
    public required Particles Dust { get; init; }

    public void HideDragger() => Dragger.Hide();

    protected override IEnumerable<Wait> Begin()
    {
        Cover.Show();
        Dragger.Show();
        onetime = true;
        hingeJoint = [.. Cover.Components.OfType<Hinge>()];
        Cover.ShowOutline();
        yield break;
    }

    protected override void PhysicsTick()
    {
        // An empty array passes TrueForAll, so the two flags keep the unfilled list from counting
        // as torn before Begin.
        if (onetime && HasStarted && Array.TrueForAll(hingeJoint, static hinge => hinge.IsDestroyed))
        {
            onetime = false;
            Cover.HideOutline();
            Dust.PlayAt(Cover.WorldPosition);
            OneShot.Play(Sounds.ClothRip);
            After(0.3f, HideDragger);
            Cover.FadeAway(1.5f);
            Finish("UpSeatCover", panel: false);
        }
    }
}
