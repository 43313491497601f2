using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>New filling is carried from its bag to the hole in the seat, and settles in.</summary>
public sealed class PolysterWork : ToolStep
{
    private static readonly Vector2 InTheSeat = new(-0.014f, -0.543f);

    /// <summary>The filling, a child of the bag.</summary>
    public required Sprite Polyster { get; init; }

    public required Node PolysterBag { get; init; }
    /// <summary>The hole in the seat, where the filling goes.</summary>
    public required Node CenterPatch { get; init; }

    /// <summary>Points at the hole while the filling is held.</summary>
    public required Node HandIndi { get; init; }

    public required Sound PolysterSound { get; init; }
    public required Particles Fluff { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(PolysterBag);
        Arm(Polyster, new PolysterDrag { Lean = 0, HeldEffect = HandIndi, DropsCollider = true })
            .OnReach(CenterPatch, 0.5f, () => End(Polyster_Work()));
    }

    private IEnumerable<Wait> Polyster_Work()
    {
        Scene.World.Place(Polyster).JumpTo(InTheSeat, 2, 0.5f);
        yield return 0.3f;
        Polyster.Order = 29;
        yield return 0.3f;

        Polyster.ScaleTo(new Vector2(0.9f, 0.3f), 0.5f);
        PolysterSound.Play();
        Fluff.PlayAt(InTheSeat);
        yield return 0.7f;

        CenterPatch.Place(Polyster);
        yield return SendAway(PolysterBag, power: 1);
        Finish("Polyster");
    }

    private sealed class PolysterDrag : ToolDrag;
}
