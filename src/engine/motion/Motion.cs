/*
 * Carries one tween from its start value to its end. Tweens calls Begin on a motion from its pool,
 * Advance once a frame until IsOver is set, then Clear before the motion is reused. Tween handles
 * change its settings in between.
 */
namespace GoodAsNew.Engine;

/// <summary>The state of one tween. These are pooled, so that looping scenery allocates nothing.</summary>
internal sealed class Motion
{
    private Channel channel = null!;
    private Vector4 from, to;
    private float seconds, amount;
    private Route route;
    private bool begun;

    public enum Route
    {
        Straight,
        Relative,
        ShortWay,
        Jump,
        Shake,
    }

    public int Use { get; private set; }
    public Node Target { get; private set; } = null!;
    public double Time { get; set; }
    public Ease Ease { get; set; }
    public int Passes { get; set; }
    public Loop Loop { get; set; }
    public Action? Completed { get; set; }
    public bool IsPaused { get; set; }
    public bool IsOver { get; set; }

    public void Begin(Node target, Channel channel, Vector4 to, float seconds, Route route, float amount)
    {
        (Target, this.channel, this.to, this.seconds, this.route, this.amount) = (target, channel, to, seconds, route, amount);
        (Time, Ease, Passes, Loop, IsPaused, IsOver, begun) = (0, Ease.OutQuad, 1, Loop.Restart, false, false, false);
        // Outdates the handles of the last use, so it must come before a new Tween copies the
        // number.
        Use++;
    }

    /// <summary>Lets go of the scene that the motion belonged to.</summary>
    public void Clear() => (Target, Completed) = (null!, null);

    public void Advance(float deltaTime)
    {
        IsOver |= Target.IsDestroyed;
        if (IsOver || IsPaused || (Time += deltaTime) < 0)
        {
            return;
        }

        // Reached once any delay has passed, so the tween starts from wherever the node is by
        // then.
        if (!begun)
        {
            begun = true;
            from = channel.Read(Target);
            // Turning from 350 to 10 gives a turn of 20, so the target becomes 370.
            to = route == Route.ShortWay ? from + Channel.Pack(Angle.Between(from.X, to.X))
                : route is Route.Relative or Route.Shake ? from + to
                : to;
        }

        IsOver = seconds <= 0 || Passes != Tween.Forever && Time >= Passes * seconds - Routine.Tolerance;
        // With 2 seconds a pass and Time at 4.5, pass is 2 and part 0.25. At the end part is
        // exactly 1 of the last pass, so a Yoyo of two passes lands back on its start.
        var pass = IsOver ? Math.Max(Passes - 1, 0) : (int)(Time / seconds);
        var part = IsOver ? 1 : (float)(Time / seconds - pass);
        part = Loop == Loop.Yoyo && pass % 2 == 1 ? 1 - part : part;
        // Lerp may run past its target: in pass 2 of an Incremental loop a linear factor goes from
        // 2 to 3.
        channel.Write(Target, Vector4.Lerp(from, to, Ease.Apply(part) + (Loop == Loop.Incremental ? pass : 0)) + Detour(part));
        if (IsOver)
        {
            Completed?.Invoke();
        }
    }

    private Vector4 Detour(float part) => route switch
    {
        Route.Jump => new(0, amount * 4 * part * (1 - part), 0, 0),
        Route.Shake => new Vector4(MathF.Sin(part * seconds * 67), MathF.Sin(part * seconds * 49), 0, 0) * amount * (1 - part),
        _ => default,
    };
}
