using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>A skimming net scoops the leaves, bottles and toys off the green water.</summary>
public sealed class Net() : PiecePicking(new("WaterWaste", RacketDrag.Reach) { Needed = Needed, ExitPower = 1, OutlinedFor = 1 })
{
    /// <summary>The catch that ends the step, however many items float.</summary>
    public const int Needed = 28;

    private static readonly Rect Bowl = new(-0.5f, -0.3f, 0.5f, 0.3f);

    public static Net _instance => Running<Net>();

    public required Sprite Racket { get; init; }

    /// <summary>The floating items.</summary>
    public required Sprite[] DraggableTrash { get; init; }

    public required Particles WaterLequied { get; init; }

    /// <summary>Shown once the net is over the water.</summary>
    public required Node NetMoveParticle { get; init; }

    public required Sound TrashSound { get; init; }
    public required Sound ToolMovementSound { get; init; }

    public int TrashCount => Taken;

    /// <summary>The ring's middle, in the net's own space, where the catch gathers.</summary>
    public Vector2 Ring => Racket.Picture.End;

    protected override Node Tool => Racket;

    protected override IEnumerable<Sprite> Pieces => DraggableTrash;

    protected override ToolDrag NewDrag() => new RacketDrag { DropsCollider = true };

    protected override IEnumerable<Wait> Entering()
    {
        yield return 1;
        Racket.Show();
        Racket.JumpTo(PosIn, 2, 0.5f);
        ToolMovementSound.Play();
        yield return 0.5f;
        NetMoveParticle.Show();
    }

    /// <summary>Takes one item into the net.</summary>
    protected override IEnumerable<Wait> Taking(Sprite item)
    {
        Racket.Place(item);
        item.ScaleTo(0.7f, 0.5f);
        WaterLequied.PlayAt(item.WorldPosition);
        item.Order = 51;
        WaterFloat.Remove(item);

        // Out of the water, it leaves its ripple behind.
        foreach (var part in item.Children)
        {
            part.Hide();
        }

        item.JumpTo(Ring + Dice.Within(Bowl), 1, 0.5f);
        TrashSound.KeepPlaying();
        Haptics.SoftImpact();
        yield break;
    }

    protected override IEnumerable<Wait> Leaving()
    {
        NetMoveParticle.Hide();
        yield return 0.8f;
    }
}
