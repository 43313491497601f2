using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The plunger pumps the old water out of the bowl, and carries the last of it off in a bucket.</summary>
public sealed class PumpUpWater : HintedToolStep
{
    /// <summary>Where the plunger is put while its twin plunges, out of view; and how high the twin starts above the drain.</summary>
    private static readonly Vector2 OutOfSight = new(100, 0), PlungeFrom = new(0, 2);

    public const float Radius = 1.5f;

    /// <summary>How far the twin rises and sinks as it pumps, and how far the handle is pushed down into the cup.</summary>
    private const float Stroke = 0.55f, Squash = 0.82f;

    public static PumpUpWater Instance => Running<PumpUpWater>();

    public required Node Plunger { get; init; }

    /// <summary>The old water in the bowl, which is also where the plunger goes.</summary>
    public required Sprite TargetObj { get; init; }

    /// <summary>The water that the twin's cup carries to the bucket.</summary>
    public required Node InsidePlungerWater { get; init; }

    public required Sprite Hint { get; init; }

    /// <summary>The twin that does the pumping: the whole of it, its cup, and the water's surface that it stirs.</summary>
    public required Node Animatedplunger { get; init; }

    public required Node Bone1 { get; init; }
    public required Node Bone2 { get; init; }
    public required Node Bone3 { get; init; }
    public required Node Dustbine { get; init; }

    /// <summary>Where the twin plunges, where it empties into the bucket, and where both leave.</summary>
    public required Vector2 Plunge { get; init; }

    public required Vector2 BucketAt { get; init; }
    public required Vector2 Away { get; init; }

    /// <summary>The gurgle of the pumping, which plays while it is shown.</summary>
    public required Node waterEffect { get; init; }

    public required Sound SuckSound { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Plunger, power: 1);
        Offer(Plunger, Hint).OnReach(TargetObj, Radius, () => End(Pumping()));
    }

    public void End() => Finish("RemoveCommodeWater", panel: false);

    private IEnumerable<Wait> Pumping()
    {
        Plunger.Position = OutOfSight;
        Animatedplunger.At(Plunge + PlungeFrom).Show();
        Dustbine.Scaled(0).Show();
        Dustbine.ScaleTo(1, 0.4f).Eased(Ease.OutBack);
        Animatedplunger.MoveTo(Plunge, 1);
        yield return 1;

        waterEffect.Show();
        Pump(4);
        Hint.ScaleTo(0, 2).Delayed(0.5f);
        yield return 2.5f;

        waterEffect.Hide();
        InsidePlungerWater.Show();
        Animatedplunger.JumpTo(BucketAt, 3, 0.5f);
        yield return 0.6f;

        Pump(2);
        InsidePlungerWater.ScaleYTo(0.23f, 0.5f);
        InsidePlungerWater.MoveYTo(InsidePlungerWater.Y - 0.9f, 0.5f);
        yield return 0.5f;

        Dustbine.Place(InsidePlungerWater);
        Animatedplunger.JumpTo(Away, 3, 0.3f);
        yield return 0.2f;

        yield return Dustbine.JumpTo(Away, 3, 1);
        Animatedplunger.Hide();
        End();
    }

    /// <summary>Each pass pushes the handle down and lets it up, squashing the cup and stirring the water.</summary>
    private void Pump(int passes)
    {
        SuckSound.Play();
        Bone1.MoveYTo(Bone1.Y - Stroke, 0.25f).Looped(passes * 2, Loop.Yoyo);
        Bone2.ScaleYTo(Squash, 0.25f).Looped(passes * 2, Loop.Yoyo);
        Bone3.TurnTo(6, 0.25f).Looped(passes * 2, Loop.Yoyo);
    }
}
