using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>A tap on the old sack on the roof throws it off the car.</summary>
public sealed class RemoveBag : TapStep
{
    /// <summary>Where the bag is lifted to, and where it is carried off to.</summary>
    private static readonly Vector2 Lifted = new(0.48f, -0.88f), CarriedOff = new(-5.13f, -4.84f);

    public required Sprite Bag { get; init; }
    public required Camera camera { get; init; }
    public required Particles Particles { get; init; }
    public required Sound BagSound { get; init; }
    public required Node Hand { get; init; }

    /// <summary>Brings the sack into play.</summary>
    public void Startfunc() => Activate();

    protected override IEnumerable<Wait> Begin()
    {
        camera.MoveXTo(-0.75f, 0.5f);
        camera.ZoomTo(6.02f, 0.5f);
        yield return 0.5f;
        yield return Tap(Bag.Attach(Collider.Box()), Hand, Bag);

        Particles.PlayAt(Bag.WorldPosition);
        BagSound.Play();
        Bag.MoveTo(Lifted, 0.5f);
        Bag.FadeTo(0, 1).Delayed(0.5f);
        yield return Bag.MoveTo(CarriedOff, 1).Delayed(0.5f);
        Bag.Hide();
        Finish("RemoveBag", panel: false);
    }
}
