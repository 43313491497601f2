namespace GoodAsNew.Engine;

/// <summary>A handle on a change over time. Its settings chain: <c>lid.ScaleTo(1, 0.5f).Eased(Ease.OutBack).Then(Next)</c>.</summary>
public readonly struct Tween
{
    public const int Forever = -1;

    private readonly Motion? motion;
    private readonly int use;

    internal Tween(Motion motion) => (this.motion, use) = (motion, motion.Use);

    public bool IsPlaying => Live != null;

    // Motions are reused; a handle on one that has moved on does nothing.
    private Motion? Live => motion is { IsOver: false } && motion.Use == use ? motion : null;

    public Tween Eased(Ease ease)
    {
        Live?.Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        Live?.Time = -seconds;
        return this;
    }

    /// <summary>Plays the tween this many times in all; there and back counts as two.</summary>
    public Tween Looped(int passes, Loop loop = Loop.Restart)
    {
        Live?.Passes = passes;
        Live?.Loop = loop;
        return this;
    }

    public Tween Then(Action completed)
    {
        Live?.Completed += completed;
        return this;
    }

    /// <summary>Stops the tween where it is, without completing it.</summary>
    public void Kill() => Live?.IsOver = true;
}
