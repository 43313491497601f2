using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>A tap on the old seat, and it springs off the commode and out of the room.</summary>
public sealed class RemoveSeat : TapStep
{
    public required Sprite Seat { get; init; }
    public required Collider Area { get; init; }
    public required Node HandIndication { get; init; }

    /// <summary>Where it flies to first, and where it lands, off the screen.</summary>
    public required Vector2 FirstJumpPos { get; init; }

    public required Vector2 SecondJumpPos { get; init; }
    public required float Rotation { get; init; }
    public required Sound ClickSound { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return Tap(Area, HandIndication, Seat);
        ClickSound.Play();
        yield return 0.3f;
        Seat.Order = 45;
        Seat.ScaleTo(1.2f, 0.5f).Eased(Ease.OutBack);
        Seat.TurnTo(Rotation, 0.5f);
        OneShot.Play(Sounds.Whoosh);
        yield return Seat.JumpToWorld(FirstJumpPos, 1, 0.6f);
        yield return Seat.JumpToWorld(SecondJumpPos, 1, 0.5f);
        Seat.Hide();
        Finish("DirtySeatRemove");
    }
}
