namespace GoodAsNew.Engine;

/// <summary>Finds the contacts that begin and end between the world's colliders, and moves the solids.</summary>
public sealed class Physics
{
    /// <summary>A collider that goes further than this in one step was put there by a script, and touches nothing on the way.</summary>
    private const float LongestSweep = 16;

    private readonly Run run;
    private readonly List<Collider> live = new(256);
    private readonly List<(Collider, Collider, bool Through)> begun = new(64);
    private readonly List<(Collider, Collider)> ended = new(64);

    // Held loosely, so that a run without solids never loads the physics package.
    private object? mechanics;
    private Action? moveSolids;

    internal Physics(Run run) => this.run = run;

    internal List<Collider> Colliders { get; } = new(256);

    /// <summary>Made with the first solid.</summary>
    internal Mechanics Mechanics => (Mechanics)(mechanics ??= MakeMechanics());

    /// <summary>The nearest collider with this tag that a ray meets.</summary>
    public Collider? Ray(Vector2 from, Vector2 direction, string tag)
    {
        const float Skin = 0.01f, Range = 100;
        direction = Vector2.Normalize(direction);
        var (nearest, best) = ((Collider?)null, Range);
        foreach (var collider in Colliders)
        {
            if (!collider.IsRunning || collider.Node.Tag != tag || collider.Measure() is not { IsEmpty: false } shape)
            {
                continue;
            }

            // The distance to a shape is always a safe stride towards it.
            for (float along = 0, gap; along < best; along += gap)
            {
                if ((gap = shape.DistanceTo(from + direction * along)) < Skin)
                {
                    (nearest, best) = (collider, along);
                    break;
                }
            }
        }

        return nearest;
    }

    internal void Step()
    {
        moveSolids?.Invoke();
        live.Clear();
        foreach (var collider in Colliders)
        {
            if (collider.IsRunning && collider.Node.Layer == Layer.World)
            {
                collider.Now = collider.Measure();
                var listens = collider.Node.Get<IContactListener>() != null;
                if (listens != collider.Listens)
                {
                    (collider.Listens, collider.Before) = (listens, null);
                }

                live.Add(collider);
            }
        }

        FindContacts();
        foreach (var collider in live)
        {
            collider.Before = collider.Now;
        }

        foreach (var (first, second, through) in begun)
        {
            // An earlier handler may have switched either off.
            if (first.IsRunning && second.IsRunning)
            {
                Tell(first, second, touched: true);
                Tell(second, first, touched: true);
                if (through)
                {
                    // It passed right through within the step, so the contact ends as soon as it begins.
                    Tell(first, second, touched: false);
                    Tell(second, first, touched: false);
                }
            }
        }

        begun.Clear();

        // Walked by index: a handler that switches a collider off ends its contacts too, and they are told now.
        for (var i = 0; i < ended.Count; i++)
        {
            var (first, second) = ended[i];
            Tell(first, second, touched: false);
            Tell(second, first, touched: false);
        }

        ended.Clear();
    }

    /// <summary>Ends a contact because one of its colliders stopped. Whichever side still runs hears of it with the step's other news.</summary>
    internal void Part(Collider first, Collider second) => ended.Add((first, second));

    private Mechanics MakeMechanics()
    {
        var made = new Mechanics();
        moveSolids = made.Step;
        return made;
    }

    private static Vector2 Motion(Collider collider) =>
        collider.Now.Centre - (collider.Before?.Centre ?? collider.Now.Centre) is var motion && motion.Length() < LongestSweep ? motion : default;

    private static bool Crossed(Shape first, Shape second, Vector2 motion)
    {
        var strides = MathF.Ceiling(motion.Length() / Math.Max(first.Girth + second.Girth, 0.05f) * 2);
        for (var stride = 1; stride < strides; stride++)
        {
            if ((first with { Centre = first.Centre - motion * (stride / strides) }).Overlaps(second))
            {
                return true;
            }
        }

        return false;
    }

    private void FindContacts()
    {
        for (var i = 0; i < live.Count; i++)
        {
            var mover = live[i];
            if (mover.Now == mover.Before)
            {
                continue;
            }

            for (var j = 0; j < live.Count; j++)
            {
                // A pair that both moved is tested when the loop comes to its earlier member.
                var other = live[j];
                if ((mover.Listens || other.Listens) && other.Node != mover.Node && (j > i || other.Now == other.Before))
                {
                    Test(mover, other);
                }
            }
        }
    }

    private void Test(Collider first, Collider second)
    {
        var motion = Motion(first) - Motion(second);
        var near = Vector2.Distance(first.Now.Centre, second.Now.Centre) < first.Now.Reach + second.Now.Reach + motion.Length();
        var (was, now) = (first.Touching.Contains(second), near && first.Now.Overlaps(second.Now));
        if (!was && (now || near && Crossed(first.Now, second.Now, motion)))
        {
            begun.Add((first, second, !now));
        }

        if (now && !was)
        {
            first.Touching.Add(second);
            second.Touching.Add(first);
        }
        else if (was && !now)
        {
            first.Touching.Remove(second);
            second.Touching.Remove(first);
            ended.Add((first, second));
        }
    }

    private void Tell(Collider collider, Collider other, bool touched)
    {
        var components = collider.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true } and IContactListener listener)
            {
                run.Guard((listener, other), touched ? static contact => contact.listener.Touched(contact.other) : static contact => contact.listener.Parted(contact.other));
            }
        }
    }
}
