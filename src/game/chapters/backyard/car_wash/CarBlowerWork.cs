using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The leaf blower clears the leaves off the bonnet and the roof, nest and all, in either order.</summary>
public sealed class CarBlowerWork : ToolStep
{
    private const float Reach = 1;

    /// <summary>A little below where the bag's step left the camera, so that the blower, which is tall, rests whole under the car.</summary>
    private const float CameraY = -0.4f;

    public static CarBlowerWork _instance => Running<CarBlowerWork>();

    public required Sprite Blower { get; init; }

    /// <summary>The nest on the roof, which is also the second spot to blow.</summary>
    public required Sprite Nest { get; init; }

    public required Vector2 EndPoint { get; init; }
    public required Node LeavePoint1 { get; init; }
    public required Sprite[] AllLeaves_1 { get; init; }
    public required Sprite[] AllLeaves_2 { get; init; }
    public required Particles BlowerPar { get; init; }
    public required Sound BlowerSound { get; init; }
    public required Sound LeafDrops { get; init; }
    public required Camera Camera { get; init; }

    public bool point1_bool { get; private set; }
    public bool point2_bool { get; private set; }
    public int CompCounter { get; private set; }

    public void showHint()
    {
        AllLeaves_1.ShowOutlines();
        AllLeaves_2.ShowOutlines();
    }

    protected override IEnumerable<Wait> Begin()
    {
        (point1_bool, point2_bool, CompCounter) = (true, true, 0);
        Camera.ZoomTo(7, 0.5f);
        Camera.MoveYTo(CameraY, 0.5f);
        yield return 0.5f;
        yield return BringIn(Blower);
        showHint();
        var drag = Arm(Blower, new CarBlowerDrag { HeldParticles = BlowerPar, HeldSound = BlowerSound, Smoothing = 5 });
        drag.OnDrag += () =>
        {
            if (point2_bool && drag.DistanceTo(Nest) < Reach)
            {
                point2_bool = false;
                Play(Blow(AllLeaves_2, Nest));
            }

            if (point1_bool && drag.DistanceTo(LeavePoint1) < Reach)
            {
                point1_bool = false;
                Play(Blow(AllLeaves_1, null));
            }
        };
    }

    /// <summary>Point1_Work and Point2_Work: the spot's leaves, and perhaps the nest, fly off to the lawn.</summary>
    private IEnumerable<Wait> Blow(Sprite[] leaves, Sprite? nest)
    {
        CompCounter++;
        DismissHint();
        AimHint(point2_bool ? Nest.WorldPosition : LeavePoint1.WorldPosition);
        foreach (var leaf in leaves)
        {
            if (!LeafDrops.IsPlaying)
            {
                LeafDrops.Play();
            }

            leaf.HideOutline();
            Blown(leaf, Dice.Between(0.1f, 1));
        }

        if (nest != null)
        {
            Blown(nest, 0.2f);
        }
        if (CompCounter != 2)
        {
            yield break;
        }

        End(Leaving());
    }

    /// <summary>The blower stays in the hand, blowing, for a moment after the last leaf goes.</summary>
    protected override void Ending()
    {
    }

    private IEnumerable<Wait> Leaving()
    {
        yield return 1.2f;
        Disarm();
        BlowerPar.Stop();
        BlowerSound.Stop();
        yield return SendAway(Blower);
        Finish("BlowerWork");
    }

    /// <summary>Off the car onto the lawn, where the wind takes it away, so that the drive is left clear.</summary>
    private void Blown(Sprite thing, float delay) =>
        thing.JumpToWorld(Around(), 1, Dice.Between(0.5f, 1.1f)).Delayed(delay).Then(() => thing.FadeAway(0.8f));

    private Vector2 Around() => EndPoint + new Vector2(Dice.Between(-1, 1), Dice.Between(-1, 1));

    /// <summary>The blower in the hand, blowing while it is held.</summary>
    private sealed class CarBlowerDrag : ToolDrag;
}
