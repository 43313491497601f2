using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>A skimming net scoops the leaves, bottles and toys off the green water.</summary>
public sealed class Net : ToolStep
{
    /// <summary>The catch that ends the step, however many items float.</summary>
    public const int Needed = 28;

    private static readonly Rect Bowl = new(-0.5f, -0.3f, 0.5f, 0.3f);

    public static Net _instance => Running<Net>();

    public required Sprite Racket { get; init; }

    /// <summary>The floating items not yet caught.</summary>
    public required List<Sprite> DraggableTrash { get; init; }

    public required Particles WaterLequied { get; init; }

    /// <summary>Shown once the net is over the water.</summary>
    public required Node NetMoveParticle { get; init; }

    public required Sound TrashSound { get; init; }
    public required Sound ToolMovementSound { get; init; }

    public int TrashCount { get; private set; }

    /// <summary>The ring's middle, in the net's own space, where the catch gathers.</summary>
    public Vector2 Ring => Racket.Picture.End;

    /// <summary>Takes one item into the net, once.</summary>
    public void RacketWork(Sprite item)
    {
        if (!DraggableTrash.Remove(item))
        {
            return;
        }

        DismissHint();
        Racket.Place(item);
        item.ScaleTo(0.7f, 0.5f);
        WaterLequied.PlayAt(item.WorldPosition);
        item.Order = 51;
        item.HideOutline();
        WaterFloat.Remove(item);

        // Out of the water, it leaves its ripple behind.
        foreach (var part in item.Children)
        {
            part.Hide();
        }

        item.JumpTo(Ring + Dice.Within(Bowl), 1, 0.5f);
        TrashSound.KeepPlaying();
        Haptics.SoftImpact();
        if (++TrashCount == Needed)
        {
            End(Leave());
        }
    }

    protected override IEnumerable<Wait> Begin()
    {
        yield return 1;
        TrashCount = 0;
        Racket.Show();
        Racket.JumpTo(PosIn, 2, 0.5f);
        ToolMovementSound.Play();
        yield return 0.5f;

        NetMoveParticle.Show();
        Arm(Racket, new RacketDrag(this) { DropsCollider = true });

        // A copy, since the first item may be caught before the last is outlined.
        foreach (var item in DraggableTrash.ToArray())
        {
            item.ShowOutline();
            yield return 0.02f;
        }

        After(1, HideHint);
    }

    private void HideHint() => DraggableTrash.ForEach(Hints.HideOutline);

    private IEnumerable<Wait> Leave()
    {
        NetMoveParticle.Hide();
        yield return 0.8f;
        Racket.JumpTo(PosOut, 1, 0.5f);
        yield return 0.5f;
        Finish("WaterWaste");
    }
}
