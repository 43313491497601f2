namespace GoodAsNew.Engine;

/// <summary>What a routine yields: seconds of game time, a tween, another routine or a condition. Any wait lasts at least a frame.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    internal float Seconds { get; private init; }
    internal Tween Tween { get; private init; }
    internal Routine? Routine { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static implicit operator Wait(float seconds) => new() { Seconds = seconds };

    public static implicit operator Wait(Tween tween) => new() { Tween = tween };

    public static implicit operator Wait(Routine routine) => new() { Routine = routine };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
