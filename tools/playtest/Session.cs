using System.Runtime.ExceptionServices;
using GoodAsNew.Services;

namespace GoodAsNew.Playtest;

/// <summary>A strict run of the real game with no window, and what it has reported so far.</summary>
public sealed class Session
{
    public Session(string scene, Preferences? store = null, int seed = 1, Mixer? mixer = null)
    {
        Run = Game.Start(new() { Seed = seed, Preferences = store ?? new(), Strict = true, Mixer = mixer ?? new() }, scene);
        Run.SceneStarted += started =>
        {
            Visited.Add(started.Name);
            ReportsBeforeScene = reportsBeforeFrame;
        };
        Run.SceneMissing += name => MissingScene = name;
        Run.State<Reports>().Sent += (name, payload) => Reports.Add((name, payload));

        // The services absorb a callback's fault, such as a reward's; here it must end the run.
        Run.State<Reports>().Failed += ExceptionDispatchInfo.Throw;
    }

    private int reportsBeforeFrame;

    public event Action? FrameBeginning;
    public event Action? FrameEnded;

    /// <summary>The player is about to make the first move of a step.</summary>
    public event Action? StepReady;

    public event Action? StepEnded;

    /// <summary>Raised with the screen point, and whether the pointer is down.</summary>
    public event Action<Vector2, bool>? PointerChanged;

    public Run Run { get; }
    public List<string> Visited { get; } = [];
    public List<(string Name, string Payload)> Reports { get; } = [];

    /// <summary>How many reports had been sent before the frame in which the scene under way was built, which may report its start.</summary>
    public int ReportsBeforeScene { get; private set; }

    /// <summary>How often the scene has reported a step with this label.</summary>
    public int Reported(string scene, string label) => Reports.Count(report => report.Payload == $"{{\"{scene}\":\"{label}\"}}");

    /// <summary>The last scene that was asked for but isn't in the game.</summary>
    public string? MissingScene { get; private set; }

    /// <summary>What the player is busy with, for screenshots and for saying where play got stuck.</summary>
    public string Step { get; internal set; } = "start";

    public Vector2 Pointer { get; private set; } = Canvas.Centre;
    public bool IsDown { get; private set; }

    /// <summary>Starts the services as the splash would have, and gives them the time to load their ads, without playing a frame.</summary>
    public void StartServices()
    {
        AdsManager.Instance.Initialize();
        for (var i = 0; i < 6 * Run.FramesPerSecond; i++)
        {
            Run.State<MethodInvoker>().ExecuteDelayedActions();
            Run.State<ThreadDispatcher>().ExecuteEvents();
        }
    }

    public void Advance(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            reportsBeforeFrame = Reports.Count;
            FrameBeginning?.Invoke();
            try
            {
                Run.Advance();
            }
            catch (ScriptException fault)
            {
                throw Failure("a script failed", fault.InnerException);
            }

            FrameEnded?.Invoke();
        }
    }

    /// <summary>Puts the pointer somewhere on the screen, up or down, for the next frame.</summary>
    public void Point(Vector2 screen, bool down)
    {
        Pointer = Vector2.Clamp(screen, default, Canvas.Size);
        Run.Input.Move(Pointer);
        if (down && !IsDown)
        {
            Run.Input.Press(Pointer);
        }
        else if (IsDown && !down)
        {
            Run.Input.Release();
        }

        IsDown = down;
        PointerChanged?.Invoke(Pointer, down);
    }

    public PlayException Failure(string what, Exception? cause = null) => new($"{Run.Scene.Name}, step {Step}, frame {Run.Frame}: {what}.", cause);

    internal void NoteReady() => StepReady?.Invoke();

    internal void NoteEnded() => StepEnded?.Invoke();
}
