/*
 * Beats its wings from the start and, when MoveFly is called, buzzes off along three points. Wings
 * and flight run as separate routines, so the beat goes on while the fly moves.
 */
namespace GoodAsNew.Kitchen;

/// <summary>A fly that twitches on the dirt until it is disturbed, and then zigzags out of sight.</summary>
public sealed class Fly : Component
{
    public required Node leftWing { get; init; }
    public required Node RightWing { get; init; }
    public required Node Face { get; init; }
    public required Vector2 point1 { get; init; }
    public required Vector2 Point2 { get; init; }
    public required Vector2 point3 { get; init; }

    public void MoveFly()
    {
        OneShot.Play(Sounds.FlyBuzz);
        Play(Flight());
        Play(WingBeat());
    }

    protected override void Start() => Play(WingBeat());

    private IEnumerable<Wait> Flight()
    {
        yield return Dart(point1, 0.5f);
        yield return Dart(Point2, 0.5f);
        // Not waited for: nothing follows the last leg, so the routine may end while the tween
        // runs.
        Dart(point3, 1.5f);
    }

    private Tween Dart(Vector2 to, float seconds)
    {
        // Subtracting 90 means a heading of 90 degrees needs no turn, so the picture must be drawn
        // facing that way.
        Node.TurnTo(Angle.Of(to - Node.Position) - 90, 0.15f);
        return Node.MoveTo(to, seconds);
    }

    private IEnumerable<Wait> WingBeat()
    {
        // Has no end of its own; each full beat takes two poses, or 1 second.
        while (true)
        {
            yield return Pose(-133, -54, -10);
            yield return Pose(-109, -26, 20);
        }
    }

    private Tween Pose(float left, float right, float face)
    {
        leftWing.TurnTo(left, 0.5f);
        RightWing.TurnTo(right, 0.5f);
        // The three turns last equally long, so waiting for the face alone also covers both wings.
        return Face.TurnTo(face, 0.5f);
    }
}
