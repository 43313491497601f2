using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The dust sheet over the seat's cushion is pulled until its hinges tear, and it falls away; then the one over the back is offered.</summary>
public sealed class SeatCover : Step
{
    public required Sprite Cover { get; init; }
    public Hinge[] hingeJoint { get; private set; } = [];
    public bool onetime { get; private set; }

    /// <summary>The hand that shows the pull, shown with the cover.</summary>
    public required Node Dragger { get; init; }

    /// <summary>The sheet over the seat's back, offered a moment after this one is off.</summary>
    public required UpSeatCover Upseat { get; init; }

    public required Particles Dust { get; init; }

    public void HideDragger() => Dragger.Hide();

    public void ShowUpCover() => Upseat.Activate();

    protected override IEnumerable<Wait> Begin()
    {
        onetime = true;
        hingeJoint = [.. Cover.Components.OfType<Hinge>()];
        Cover.ShowOutline();
        Dragger.Show();
        yield break;
    }

    protected override void PhysicsTick()
    {
        if (onetime && HasStarted && Array.TrueForAll(hingeJoint, static hinge => hinge.IsDestroyed))
        {
            onetime = false;
            Dust.PlayAt(Cover.WorldPosition);
            OneShot.Play(Sounds.ClothRip);
            Cover.HideOutline();
            After(0.3f, HideDragger);
            After(1, ShowUpCover);
            Cover.FadeAway(1.5f);
            Finish("DownSeatCover", panel: false);
        }
    }
}
