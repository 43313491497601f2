/*
 * Stores tracks of packed key values and timed events, which an Animator plays by calling Pose
 * with the clip's time and then Fire with the span just passed. The building methods return the
 * clip so that they chain. The playing position is kept by the Animator, not here.
 */
namespace GoodAsNew.Engine;

/// <summary>Keyframes on real nodes, and events along the way. Keys are (seconds, value), in order of time.</summary>
public sealed class Clip(float seconds)
{
    private readonly List<(Node Node, Channel Channel, (float Time, Vector4 Value)[] Keys)> tracks = [];
    private readonly List<(float Time, Action Call)> events = [];

    public float Seconds => seconds;
    public bool Loops { get; init; }

    /// <summary>How values pass from one key to the next.</summary>
    public Ease Ease { get; init; } = Ease.InOutSine;

    public Clip Move(Node node, params (float Time, Vector2 Position)[] keys) => Track(node, Channel.Position, keys, Channel.Pack);

    /// <summary>Moves a node by offsets from where it is now.</summary>
    public Clip Shift(Node node, params (float Time, Vector2 Offset)[] keys) =>
        Track(node, Channel.Position, keys, offset => Channel.Pack(node.Position + offset));

    public Clip Turn(Node node, params (float Time, float Degrees)[] keys) => Track(node, Channel.Rotation, keys, Channel.Pack);

    public Clip Tilt(Node node, params (float Time, Vector2 Degrees)[] keys) => Track(node, Channel.Tilt, keys, Channel.Pack);

    public Clip Scale(Node node, params (float Time, float Scale)[] keys) =>
        Track(node, Channel.Scale, keys, scale => Channel.Pack(new Vector2(scale)));

    public Clip Stretch(Node node, params (float Time, Vector2 Scale)[] keys) => Track(node, Channel.Scale, keys, Channel.Pack);

    public Clip Fade(Visual visual, params (float Time, float Alpha)[] keys) => Track(visual, Channel.Alpha, keys, Channel.Pack);

    public Clip Opacity(Node node, params (float Time, float Opacity)[] keys) => Track(node, Channel.Opacity, keys, Channel.Pack);

    public Clip Fill(Sprite sprite, params (float Time, float Fill)[] keys) => Track(sprite, Channel.Fill, keys, Channel.Pack);

    public Clip At(float time, Action call)
    {
        events.Add((time, call));
        return this;
    }

    public Clip AtEnd(Action call) => At(seconds, call);

    /// <summary>
    /// Tracks are written in the order they were added, so of two on one property the later wins. A
    /// track needs at least one key.
    /// </summary>
    internal void Pose(float time)
    {
        foreach (var (node, channel, keys) in tracks)
        {
            // Finds the first key later than the time, or else the last key. With keys at 0, 1 and
            // 3 seconds, time 2 stops at index 2, halfway between the last two.
            var next = 0;
            while (next < keys.Length - 1 && keys[next].Time <= time)
            {
                next++;
            }

            // Before the first key both ends are that key, so its value holds; past the last key
            // the ease clamps to 1. Keys at equal times would divide by zero, so the later value
            // is taken.
            var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
            channel.Write(node,
                to.Time > from.Time ? Vector4.Lerp(from.Value, to.Value, Ease.Apply((time - from.Time) / (to.Time - from.Time))) : to.Value);
        }
    }

    /// <summary>
    /// The start is left out and the end included, so spans that follow on don't fire an event
    /// twice; a start below 0 lets events at 0 fire. They run in the order added, not by time.
    /// </summary>
    internal void Fire(float after, float until)
    {
        foreach (var (time, call) in events)
        {
            if (time > after && time <= until)
            {
                call();
            }
        }
    }

    private Clip Track<T>(Node node, Channel channel, (float Time, T Value)[] keys, Func<T, Vector4> pack)
    {
        tracks.Add((node, channel, [.. keys.Select(key => (key.Time, pack(key.Value)))]));
        return this;
    }
}
