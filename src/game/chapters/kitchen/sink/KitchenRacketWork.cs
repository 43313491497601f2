using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>A strainer scoops the scraps off the water and carries them away.</summary>
public sealed class KitchenRacketWork : ToolStep
{
    private const int Needed = 8;

    private static readonly Rect Bowl = new(-0.5f, -0.3f, 0.5f, 0.3f);

    public required Node Racket { get; init; }

    /// <summary>The scraps that still float.</summary>
    public required List<Sprite> DraggableTrash { get; init; }

    public required Sound TrashSound { get; init; }
    public required Particles Splash { get; init; }
    public int TrashCount { get; private set; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Racket);
        Arm(Racket, new KitchenRacketDrag(this) { Breathing = 0.06f });

        // A copy, since the first scrap may be caught before the last is outlined.
        foreach (var scrap in DraggableTrash.ToArray())
        {
            scrap.Outline = OutlineIndicator.Green;
            yield return 0.02f;
        }
    }

    private void RacketWork(Sprite scrap)
    {
        DraggableTrash.Remove(scrap);
        DismissHint();
        Splash.PlayAt(scrap.WorldPosition);
        Racket.Place(scrap).Order = 51;
        WaterFloat.Remove(scrap);
        scrap.JumpTo(Dice.Within(Bowl), 1, 0.5f);
        TrashSound.KeepPlaying();
        Haptics.SoftImpact();
        if (++TrashCount == Needed)
        {
            End(Leave());
        }
    }

    private IEnumerable<Wait> Leave()
    {
        yield return 0.8f;
        yield return SendAway(Racket, power: 1);
        Finish("WaterDirt");
    }

    private sealed class KitchenRacketDrag(KitchenRacketWork work) : ToolDrag
    {
        protected override void TestTask()
        {
            for (var i = 0; i < work.DraggableTrash.Count && !work.IsEnding; i++)
            {
                if (DistanceTo(work.DraggableTrash[i]) < 1)
                {
                    work.RacketWork(work.DraggableTrash[i]);
                }
            }
        }
    }
}
