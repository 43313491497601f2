/*
 * Moves motions from the pool to the playing list and back. Start takes a spare one, or makes one
 * when none is left; Advance steps those playing, then returns the finished ones.
 */
namespace GoodAsNew.Engine;

/// <summary>The run's tweens, oldest first, so that of two on one property the newer is written last.</summary>
internal sealed class Tweens(Run run)
{
    private const int Stock = 256;

    private readonly List<Motion> playing = new(Stock);
    private readonly Stack<Motion> spare = new(Enumerable.Range(0, Stock).Select(_ => new Motion()));

    public Tween Start(Node target, Channel channel, Vector4 to, float seconds, Motion.Route route = Motion.Route.Straight, float amount = 0)
    {
        var motion = spare.TryPop(out var reused) ? reused : new();
        motion.Begin(target, channel, to, seconds, route, amount);
        playing.Add(motion);
        return new(motion);
    }

    /// <summary>
    /// The change must not start a tween, since adding to the list would break this loop.
    /// </summary>
    public void Each(Node target, Action<Motion> change)
    {
        foreach (var motion in playing)
        {
            if (motion.Target == target)
            {
                change(motion);
            }
        }
    }

    public void Advance()
    {
        // What a completion starts waits for the next frame.
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            run.Guard((motion: playing[i], run.DeltaTime), static frame => frame.motion.Advance(frame.DeltaTime));
        }

        // Recycling waits until the stepping is done; otherwise a completion could restart a
        // motion that is still in the list. Clear leaves IsOver set, which RemoveAll relies on.
        foreach (var motion in playing)
        {
            if (motion.IsOver)
            {
                motion.Clear();
                spare.Push(motion);
            }
        }

        playing.RemoveAll(static motion => motion.IsOver);
    }
}
