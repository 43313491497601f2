namespace GoodAsNew.Tests;

/// <summary>A run with an empty scene for a test to put nodes in.</summary>
public sealed class Stage
{
    public const string Other = "Other";

    /// <param name="build">Wires the scene called <see cref="Other"/>.</param>
    public Stage(bool strict = true, Action<Scene>? build = null, int seed = 0) => Run = new(new()
    {
        Seed = seed,
        Strict = strict,
        Log = Log.Add,
        Scenes = new Dictionary<string, Func<Scene>> { [Other] = () => new Wired(build) },
    });

    public Run Run { get; }
    public List<string> Log { get; } = [];
    public Node World => Run.Scene.World;

    public Node Node(float x = 0, float y = 0) => World.Add(new Node { Position = new(x, y) });

    public void Advance(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Run.Advance();
        }
    }

    /// <summary>Presses at a world point and plays a frame.</summary>
    public void Press(Vector2 at)
    {
        Run.Input.Press(Run.Scene.Camera.ToScreen(at));
        Advance();
    }

    public void Move(Vector2 to, int frames = 1)
    {
        Run.Input.Move(Run.Scene.Camera.ToScreen(to));
        Advance(frames);
    }

    public void Release()
    {
        Run.Input.Release();
        Advance();
    }

    public static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.005f, $"{actual} is not {expected}");

    private sealed class Wired(Action<Scene>? build) : Scene
    {
        protected override void Build() => build?.Invoke(this);
    }
}
