namespace GoodAsNew.Engine;

/// <summary>One run of the game, from launch to exit. Everything lives here, so two runs share nothing.</summary>
public sealed class Run
{
    public const int FramesPerSecond = 60;
    public const float FrameTime = 1f / FramesPerSecond;
    public const float PhysicsTime = 1f / 50;

    // Flows into threads that the run starts, and keeps tests that run side by side apart.
    private static readonly AsyncLocal<Run?> Active = new();

    private readonly RunOptions options;
    private readonly Dictionary<Type, object> states = [];
    private string? nextScene;
    private double physicsDue;

    public Run(RunOptions options)
    {
        Active.Value = this;
        this.options = options;
        Dice = new(options.Seed);
        Input = new(this);
        Scripts = new(this);
        Tweens = new(this);
        Physics = new(this);
        Overlay = Node.Root(this, "Overlay", Layer.Overlay);
        Scene = new NoScene();
        Scene.Open(this, "");
    }

    /// <summary>Raised when a new scene has been built and started.</summary>
    public event Action<Scene>? SceneStarted;

    /// <summary>Raised with the name of a scene that was asked for but isn't in the game.</summary>
    public event Action<string>? SceneMissing;

    public static Run Current => Active.Value ?? throw new InvalidOperationException("No run has been started.");

    public Scene Scene { get; private set; }

    /// <summary>A canvas above every scene. What hangs here survives scene changes.</summary>
    public Node Overlay { get; }

    public Preferences Preferences => options.Preferences;
    public Mixer Mixer => options.Mixer;
    public Input Input { get; }
    public Physics Physics { get; }
    public Dice Dice { get; }
    public int Frame { get; private set; }

    /// <summary>How fast the game clock runs; 1 is normal.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>The game time that passes in this frame.</summary>
    public float DeltaTime => FrameTime * TimeScale;

    /// <summary>Seconds since the run began, whatever the game clock's speed.</summary>
    public float RealTime => Frame * FrameTime;

    /// <summary>Whether <see cref="Note"/> reaches the log. Faults always do.</summary>
    public bool Verbose { get; set; }

    public bool IsChangingScene => nextScene != null;

    internal Scripts Scripts { get; }
    internal Tweens Tweens { get; }

    /// <summary>The run's one object of this type: the home of what would otherwise be static state.</summary>
    public T State<T>() where T : class, new()
    {
        lock (states)
        {
            return (T)(states.TryGetValue(typeof(T), out var state) ? state : states[typeof(T)] = new T());
        }
    }

    /// <summary>The living component of this type that woke last, or else the scene's first that has yet to wake.</summary>
    public T? Find<T>() where T : Component => Scripts.Latest(typeof(T), static _ => true) as T ?? Scene.Components<T>().FirstOrDefault();

    /// <summary>The living component of this type that woke last of those that match.</summary>
    public T? Find<T>(Func<T, bool> which) where T : Component => Scripts.Latest(typeof(T), component => which((T)component)) as T;

    /// <summary>As <see cref="Find{T}()"/>, for a component that the scene must have.</summary>
    public T Require<T>() where T : Component => Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public bool HasScene(string name) => options.Scenes.ContainsKey(name);

    /// <summary>Changes to the named scene at the end of the frame.</summary>
    public void LoadScene(string name)
    {
        if (HasScene(name))
        {
            nextScene = name;
            return;
        }

        Log($"There is no scene called \"{name}\".");
        SceneMissing?.Invoke(name);
    }

    public void Log(string line) => options.Log(line);

    public void Note(string line)
    {
        if (Verbose)
        {
            Log(line);
        }
    }

    /// <summary>Plays one frame.</summary>
    public void Advance()
    {
        Active.Value = this;
        Frame++;
        Scripts.StartWaiting();
        for (physicsDue += DeltaTime; physicsDue >= PhysicsTime; physicsDue -= PhysicsTime)
        {
            Scripts.Each(static component => component.PhysicsTick());
            Physics.Step();
        }

        Input.Deliver();
        Scripts.Each(static component => component.Tick());
        Tweens.Advance();
        Scripts.ResumeRoutines();
        Scene.World.AdvanceAll();
        Scene.Ui.AdvanceAll();
        Overlay.AdvanceAll();
        Scripts.Each(static component => component.LateTick());
        Scripts.RemoveDestroyed();
        ChangeScene();
    }

    /// <summary>Runs a piece of script. If it throws, the game goes on unless the run is strict.</summary>
    internal void Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception fault) when (fault is not ScriptException)
        {
            Log($"A script failed in \"{Scene.Name}\": {fault}");
            if (options.Strict)
            {
                throw new ScriptException(Scene.Name, fault);
            }
        }
    }

    private void ChangeScene()
    {
        if (nextScene is not { } name)
        {
            return;
        }

        nextScene = null;
        Scene.World.Destroy();
        Scene.Ui.Destroy();
        Scripts.RemoveDestroyed();
        Scene = options.Scenes[name]();
        Scene.Open(this, name);
        Scripts.StartWaiting();
        SceneStarted?.Invoke(Scene);
    }

    private sealed class NoScene : Scene
    {
        protected override void Build()
        {
        }
    }
}
