namespace GoodAsNew.Engine;

/// <summary>Finds the contacts that begin between the world's colliders.</summary>
public sealed class Physics
{
    /// <summary>A collider that goes further than this in one step was put there by a script, and touches nothing on the way.</summary>
    private const float LongestSweep = 16;

    private readonly Run run;
    private readonly List<Collider> live = new(256);
    private readonly List<(Collider, Collider)> begun = new(64);

    internal Physics(Run run) => this.run = run;

    internal List<Collider> Colliders { get; } = new(256);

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

        foreach (var (first, second) in begun)
        {
            // An earlier handler may have switched either off.
            if (first.IsRunning && second.IsRunning)
            {
                Tell(first, second);
                Tell(second, first);
            }
        }

        begun.Clear();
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
            begun.Add((first, second));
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
        }
    }

    private void Tell(Collider collider, Collider other)
    {
        var components = collider.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true } and IContactListener listener)
            {
                run.Guard((listener, other), static contact => contact.listener.Touched(contact.other));
            }
        }
    }
}
