namespace GoodAsNew.Engine;

/// <summary>Plays a clip. Disabling it freezes the clip and enabling it resumes; its parameters choose between clips.</summary>
public sealed class Animator(Clip? first = null) : Component
{
    /// <summary>The float parameter that sets how fast clips play.</summary>
    public const string Speed = "Speed";

    private const float BeforeStart = -1;

    private readonly Clip? idle = first;
    private readonly Dictionary<string, float> parameters = new() { [Speed] = 1 };
    private readonly List<(string Name, int Value, Clip Clip)> states = [];
    private float time = BeforeStart;
    private Cue? ended;

    public Clip? Clip { get; private set; } = first;

    /// <summary>Raised each time the clip reaches its end, after the events there.</summary>
    public Cue Ended => ended ??= new();

    /// <summary>Whether a clip that doesn't loop has reached its end.</summary>
    public bool IsFinished => Clip is { Loops: false } && time >= Clip.Seconds;

    /// <summary>Plays this clip while the named bool is set. Of several that apply, the last added wins.</summary>
    public Animator When(string name, Clip clip) => When(name, 1, clip);

    public Animator When(string name, int value, Clip clip)
    {
        states.Add((name, value, clip));
        return this;
    }

    public bool GetBool(string name) => GetFloat(name) != 0;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetInt(string name, int value)
    {
        parameters[name] = value;
        var chosen = idle;
        foreach (var state in states)
        {
            chosen = GetFloat(state.Name) == state.Value ? state.Clip : chosen;
        }

        if (chosen != Clip)
        {
            (Clip, time) = (chosen, BeforeStart);
        }
    }

    /// <summary>Plays a named clip from its start, whatever the parameters say.</summary>
    public void Restart(string name) => (Clip, time, Enabled) = (states.First(state => state.Name == name).Clip, BeforeStart, true);

    public void Rewind()
    {
        time = BeforeStart;
        Clip?.Pose(0);
    }

    protected internal override void Tick()
    {
        if (Clip is not { } clip || IsFinished)
        {
            return;
        }

        var before = time;
        var now = Math.Max(time, 0) + DeltaTime * GetFloat(Speed);
        var atEnd = now >= clip.Seconds - Routine.Tolerance;
        time = !atEnd ? now : clip.Loops ? Math.Max(now - clip.Seconds, 0) : clip.Seconds;
        var wrapped = time;
        clip.Pose(time);
        clip.Fire(before, atEnd ? clip.Seconds : now);
        if (atEnd)
        {
            ended?.Raise();
        }

        if (atEnd && clip.Loops)
        {
            clip.Fire(BeforeStart, wrapped);
        }
    }
}
