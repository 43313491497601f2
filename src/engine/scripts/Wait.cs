namespace GoodAsNew.Engine;

/// <summary>What a routine yields: seconds of game time, a tween, another routine, a condition or a cue. Any wait lasts at least a frame.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    internal float Seconds { get; private init; }
    internal Tween Tween { get; private init; }
    internal Routine? Routine { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal Cue? Cue { get; private init; }

    /// <summary>The cue's count when the wait was made; a raise after that ends it.</summary>
    internal int Since { get; private init; }

    public static implicit operator Wait(float seconds) => new() { Seconds = seconds };

    public static implicit operator Wait(Tween tween) => new() { Tween = tween };

    public static implicit operator Wait(Routine routine) => new() { Routine = routine };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Until the cue is next raised after now.</summary>
    public static Wait For(Cue cue) => new() { Cue = cue, Since = cue.Count };

    internal bool IsOver => !Tween.IsPlaying && Routine?.IsDone != false && Condition?.Invoke() != false && (Cue == null || Cue.Count > Since);
}
