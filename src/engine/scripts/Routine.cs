namespace GoodAsNew.Engine;

/// <summary>A timed sequence in progress.</summary>
public sealed class Routine
{
    // Thirty frames must make half a second, whatever the rounding.
    internal const float Tolerance = 1e-4f;

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly bool endsWhenHidden;
    private Wait wait;
    private double waited;
    private int waitingSince;

    internal Routine(Component owner, IEnumerable<Wait> steps, bool endsWhenHidden) =>
        (this.owner, this.steps, this.endsWhenHidden) = (owner, steps.GetEnumerator(), endsWhenHidden);

    public bool IsDone { get; private set; }

    private bool IsOrphaned => owner.IsDestroyed || endsWhenHidden && !owner.Node.IsActive;

    public void Stop() => IsDone = true;

    internal void Resume()
    {
        IsDone |= IsOrphaned;
        if (IsDone || waitingSince == owner.Run.Frame)
        {
            return;
        }

        waited += owner.Run.DeltaTime;
        if (waited >= wait.Seconds - Tolerance && wait.IsOver)
        {
            Step();
        }
    }

    internal void Step()
    {
        // An iterator that has thrown is finished, so a failed routine ends at its next turn. A finished sequence has no
        // current wait: a collection, as an empty one, throws when asked for it.
        var goesOn = steps.MoveNext();
        IsDone |= !goesOn || IsOrphaned;
        (wait, waited, waitingSince) = (goesOn ? steps.Current : default, 0, owner.Run.Frame);
        if (!IsDone)
        {
            wait.Cue?.Listen(this);
        }
    }

    /// <summary>Goes on at once when the cue that it waits for is raised, unless its wait began in this frame.</summary>
    internal void Hear(Cue cue)
    {
        IsDone |= IsOrphaned;
        if (!IsDone && wait.Cue == cue && waitingSince != owner.Run.Frame)
        {
            owner.Run.Guard(this, static routine => routine.Step());
        }
    }

    internal void EndIfHidden() => IsDone |= endsWhenHidden && !owner.Node.IsActive;
}
