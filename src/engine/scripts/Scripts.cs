/*
 * Holds the run's woken components and its routines, and calls them in list order. A component
 * enters through Enlist just before it wakes, gets its Start from StartWaiting, and only then is
 * reached by Each. Routines take their first step inside Play and later ones from ResumeRoutines.
 * Destroying only queues in Discard; RemoveDestroyed shortens the component list afterwards, so
 * indexes stay good during a walk.
 */
namespace GoodAsNew.Engine;

/// <summary>The run's components and routines, in the order they came. Lists are walked by index because scripts add to them.</summary>
internal sealed class Scripts(Run run)
{
    private readonly List<Component> components = new(256);
    private readonly List<Routine> routines = new(64);
    private readonly List<object> discarded = new(16);

    public void Enlist(Component component) => components.Add(component);

    public void Discard(object nodeOrComponent) => discarded.Add(nodeOrComponent);

    public Component? Latest(Type type, Func<Component, bool> which)
    {
        // Backwards, so the match that woke last wins.
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (type.IsInstanceOfType(components[i]) && !components[i].IsDestroyed && !components[i].Node.IsDestroyed && which(components[i]))
            {
                return components[i];
            }
        }

        return null;
    }

    public void StartWaiting()
    {
        // A start may enable a component that the pass has already gone by.
        for (var again = true; again;)
        {
            // If the component at 5 enables the one at 2 in its start, the second pass starts 2
            // and the third finds nothing and ends.
            again = false;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is { HasStarted: false, IsRunning: true } component)
                {
                    // Marked before the call, so a start that fails or re-enters isn't run twice.
                    component.HasStarted = again = true;
                    run.Guard(component, static component => component.Start());
                }
            }
        }
    }

    public void Each(Action<Component> call)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { HasStarted: true, IsRunning: true } component)
            {
                run.Guard(component, call);
            }
        }
    }

    public Routine Play(Component owner, IEnumerable<Wait> steps, bool endsWhenHidden)
    {
        var routine = new Routine(owner, steps, endsWhenHidden);
        // Listed before its first step, so routines which that step plays come after it.
        routines.Add(routine);
        run.Guard(routine, static routine => routine.Step());
        return routine;
    }

    public void ResumeRoutines()
    {
        // A routine added during this walk is reached too, but Resume passes over a wait begun in
        // the same frame.
        for (var i = 0; i < routines.Count; i++)
        {
            run.Guard(routines[i], static routine => routine.Resume());
        }

        routines.RemoveAll(static routine => routine.IsDone);
    }

    /// <summary>Called on hiding, so that showing the node again in the same frame doesn't revive its routines.</summary>
    public void EndHiddenRoutines()
    {
        foreach (var routine in routines)
        {
            routine.EndIfHidden();
        }
    }

    public void RemoveDestroyed()
    {
        if (discarded.Count == 0)
        {
            return;
        }

        // Removing may run scripts that destroy more; those join the end of the list and are
        // handled in this same walk.
        for (var i = 0; i < discarded.Count; i++)
        {
            (discarded[i] as Node)?.Remove();
            (discarded[i] as Component)?.Remove();
        }

        discarded.Clear();
        components.RemoveAll(static component => component.IsDestroyed);
    }
}
