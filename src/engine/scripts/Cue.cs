namespace GoodAsNew.Engine;

/// <summary>
/// A moment that routines can wait for: a tool reaching its target, a tap, a clip's event. A routine that waits
/// for a cue goes on inside the call that raises it, as a callback would, so its story reads top to bottom.
/// </summary>
public class Cue
{
    private List<Routine> listening = [];

    /// <summary>How often it has been raised.</summary>
    public int Count { get; private set; }

    public static implicit operator Wait(Cue cue) => Wait.For(cue);

    public void Raise()
    {
        Count++;

        // A routine that goes on and waits for this cue again listens for a later raise, also one from inside this call.
        var heard = listening;
        listening = [];
        foreach (var routine in heard)
        {
            routine.Hear(this);
        }
    }

    internal void Listen(Routine routine) => listening.Add(routine);
}

/// <summary>A cue that carries what raised it, such as which of several targets a tool reached.</summary>
public sealed class Cue<T> : Cue
{
    public T? Last { get; private set; }

    public void Raise(T value)
    {
        Last = value;
        Raise();
    }
}
