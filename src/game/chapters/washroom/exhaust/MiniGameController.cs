using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>
/// The wire puzzle round the new motor: three wires, each drawn round the ring from its plug to the socket of its colour.
/// With the third the new fan spins up and the housing twists home into the wall.
/// </summary>
public sealed class MiniGameController : Step
{
    /// <summary>The camera's view of the ring, which puts the board in the middle of the screen.</summary>
    public static readonly Vector2 View = WireSwitch.Board.Centre;

    /// <summary>Where the housing settles in the wall, and how far it twists on the way.</summary>
    public static readonly Vector2 Home = ExhaustArt.ExhaustHome;

    public const float Twist = 11.25f, CloseUp = 5.6f;

    public static MiniGameController _instance => Running<MiniGameController>();

    public required Node CleanFan { get; init; }
    public required Node CleanMotor { get; init; }

    /// <summary>The ring, the plugs, the sockets and the wires.</summary>
    public required Node Wires { get; init; }

    public required Node ExhaustMain { get; init; }

    /// <summary>The hands that go round the ring from each plug, in the order of the wires.</summary>
    public required Node[] WireHints { get; init; }

    /// <summary>Whose wire each hand shows.</summary>
    public required LineExhaust[] Lines { get; init; }

    public required Sound SparkSound { get; init; }
    public required Sound FanSound { get; init; }
    public required Particles Connected { get; init; }

    public int counter { get; private set; }

    /// <summary>One wire is connected; the third ends the puzzle.</summary>
    public void OnComplete()
    {
        counter++;
        GetOn();
        OneShot.Play(Sounds.MetalClink);
        if (counter != 3)
        {
            return;
        }

        SparkSound.Stop();
        Wires.Hide();
        ExhaustMain.Place(CleanFan);
        ExhaustMain.Place(CleanMotor);
        CleanFan.Attach(new RotateObj());
        FanSound.Play();
        End(Comp());
    }

    /// <summary>A wire has begun: the hand goes, and comes back once the player has been idle for a while.</summary>
    public void GetOn()
    {
        foreach (var reminder in Node.Components.OfType<Reminder>())
        {
            reminder.GetOn();
        }
    }

    /// <summary>Shows the hand of the wire that is next, from its beginning.</summary>
    public override void PlayHint()
    {
        foreach (var reminder in Node.Components.OfType<Reminder>())
        {
            reminder.PlayNow();
        }
    }

    protected override IEnumerable<Wait> Begin()
    {
        counter = 0;
        Node.Scaled(0).ScaleTo(1, 0.5f);
        CameraControl.Instance.MoveCamera(View, 0.5f);
        CameraControl.Instance.CameraSizeFunc(CloseUp);
        SparkSound.Play();
        foreach (var (hint, line) in WireHints.Zip(Lines))
        {
            Remind(hint, () => Waiting() == line);
        }

        yield return 0.5f;
        WireHints[0].Show();
    }

    /// <summary>The first wire still to be drawn, unless one is being drawn now.</summary>
    private LineExhaust? Waiting()
    {
        foreach (var line in Lines)
        {
            if (line.Drawing)
            {
                return null;
            }
        }

        foreach (var line in Lines)
        {
            if (!line.Done)
            {
                return line;
            }
        }

        return null;
    }

    private IEnumerable<Wait> Comp()
    {
        Connected.Play();
        yield return 1;
        ExhaustMain.MoveTo(Home, 0.5f).Eased(Ease.OutBounce);
        ExhaustMain.TurnTo(Twist, 0.5f).Eased(Ease.OutBounce);
        CameraControl.Instance.CameraSizeFunc(Camera.UsualSize);
        OneShot.Play(Sounds.ExhaustClunk);
        Finish("WireGame", panel: false);
    }
}
