using System.Diagnostics;
using System.Text.Json;
using GoodAsNew.Baked;
using GoodAsNew.Desktop;
using GoodAsNew.LivingRoom;
using GoodAsNew.Shell;

namespace GoodAsNew.Playtest;

/// <summary>Plays a scene in a real window as fast as it will go, and measures it.</summary>
public sealed class Bench(Window window)
{
    private const int SettlingFrames = 180;
    private const int IdleFrames = 120;

    /// <summary>How long the player rests, at sixty frames a second, while the process's own CPU time is measured.</summary>
    private const int RestingFrames = 4 * Run.FramesPerSecond;

    private readonly List<double> frames = new(100_000), logic = new(100_000);
    private long began, idleBytes, idleFrames;
    private double load, idleCores = double.NaN;
    private bool resting;

    /// <summary>Every mini-game, and then every hub while it waits for Play.</summary>
    public static IEnumerable<Walkthrough> All => MiniGameWalkthrough.InOrder.Concat<Walkthrough>(Walkthrough.All.OfType<HubWalkthrough>());

    /// <summary>Plays each mini-game through and lets each hub wait; null stands for a field of foam, moving and then still.</summary>
    public static void Measure(IEnumerable<Walkthrough?> walkthroughs, TextWriter output)
    {
        using var window = Window.Open(height: 960);
        foreach (var walkthrough in walkthroughs)
        {
            output.WriteLine(walkthrough switch
            {
                HubWalkthrough hub => new Bench(window).MeasureWaiting(hub),
                null => $"{new Bench(window).MeasureFoam(moving: true)}\n{new Bench(window).MeasureFoam(moving: false)}",
                _ => new Bench(window).Measure(walkthrough.Scene),
            });
        }
    }

    private string MeasureFoam(bool moving)
    {
        var floor = Floor();
        var run = new Run(new() { Strict = true, Scenes = new Dictionary<string, Func<Scene>> { [FoamField.Called] = () => new FoamField(moving) } });
        run.LoadScene(FoamField.Called);
        void Frame()
        {
            run.Advance();
            window.ReadEvents(run.Input);
            Show(run);
        }

        for (var i = 0; i < SettlingFrames; i++)
        {
            Frame();
        }

        var timed = Enumerable.Range(0, 600).Select(_ => Time(Frame)).Order().ToList();
        return JsonSerializer.Serialize(new
        {
            scene = $"{FoamField.Called}{(moving ? "" : "Still")}",
            frame_mean_ms = Math.Round(timed.Average(), 2),
            frame_p99_ms = Math.Round(timed[timed.Count * 99 / 100], 2),
            floor_ms = Math.Round(floor, 2),
            idle_cores = Math.Round(Rest(Frame), 3),
        });
    }

    private double Floor() => Enumerable.Range(0, 240).Select(_ => Time(() => window.ShowOnly(FireplaceArt.Room))).ToList().Skip(40).Average();

    private string Measure(string scene)
    {
        var floor = Floor();
        new Playthrough(scene).Play(Watch);
        frames.Sort();
        return JsonSerializer.Serialize(new
        {
            scene,
            load_ms = Math.Round(load),
            frame_mean_ms = Math.Round(frames.Average(), 2),
            frame_p99_ms = Math.Round(frames[frames.Count * 99 / 100], 2),
            floor_ms = Math.Round(floor, 2),
            logic_mean_ms = Math.Round(logic.Average(), 3),
            idle_bytes_per_frame = Math.Round((double)idleBytes / Math.Max(idleFrames, 1), 2),
            idle_cores = Math.Round(idleCores, 3),
            peak_rss_mb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            rss_mb = Process.GetCurrentProcess().WorkingSet64 >> 20,
        });
    }

    /// <summary>Opens the hub as a player comes to it, and lets it wait.</summary>
    private string MeasureWaiting(HubWalkthrough hub)
    {
        var session = new Session(hub.Scene, hub.StartingStore());
        session.StartServices();
        session.FrameEnded += () =>
        {
            window.ReadEvents(session.Run.Input);
            Show(session.Run);
        };
        session.Advance(SettlingFrames);

        // A hub that first asks for its decorating waits for that instead.
        var menus = session.Run.Scene.Nodes().OfType<HubMenus>().Single();
        var offersPlay = menus.PlayBtn.IsActive;
        var idle = Rest(() => session.Advance());

        // Then the list of rooms is opened over it, and waits too.
        var menuIdle = default(double?);
        if (menus.ChaptersBtn.IsActive)
        {
            new Player(session, Style.Careful).Tap(menus.ChaptersBtn);
            session.Advance(SettlingFrames);
            menuIdle = menus.Chapters.IsActive ? Math.Round(Rest(() => session.Advance()), 3) : null;
        }

        return JsonSerializer.Serialize(new { scene = hub.Scene, offers_play = offersPlay, idle_cores = Math.Round(idle, 3), menu_idle_cores = menuIdle });
    }

    /// <summary>Plays frames at the game's own pace, with the pointer still, and draws them as the game does while the player rests.</summary>
    /// <returns>The CPU cores that the process used meanwhile.</returns>
    private double Rest(Action play)
    {
        resting = true;
        using var process = Process.GetCurrentProcess();
        var (used, start) = (process.TotalProcessorTime, Stopwatch.GetTimestamp());
        for (var frame = 1; frame <= RestingFrames; frame++)
        {
            play();
            var due = TimeSpan.FromSeconds((double)frame / Run.FramesPerSecond) - Stopwatch.GetElapsedTime(start);
            if (due > TimeSpan.Zero)
            {
                Thread.Sleep(due);
            }
        }

        process.Refresh();
        resting = false;
        return (process.TotalProcessorTime - used) / Stopwatch.GetElapsedTime(start);
    }

    /// <summary>A frame timed is drawn whole, however still the pointer; one of a rest as the game would draw it.</summary>
    private void Show(Run run)
    {
        if (resting)
        {
            window.ShowPaced(run);
        }
        else
        {
            window.Show(run);
        }
    }

    private static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private void Watch(Session session)
    {
        session.FrameBeginning += () => began = Stopwatch.GetTimestamp();
        session.FrameEnded += () =>
        {
            // The scene that comes next has figures of its own.
            if (session.Visited.Count > 1)
            {
                return;
            }

            var thought = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            window.ReadEvents(session.Run.Input);
            Show(session.Run);
            var whole = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            if (session.Run.Frame == 1)
            {
                load = whole;
                return;
            }

            logic.Add(thought);
            frames.Add(whole);
        };

        // Before each step the player sits back. Those frames count towards allocation, but would flatter the timings.
        session.StepReady += () =>
        {
            var busy = frames.Count;
            session.Advance(SettlingFrames);
            if (double.IsNaN(idleCores))
            {
                idleCores = Rest(() => session.Advance());
            }

            var before = GC.GetAllocatedBytesForCurrentThread();
            session.Advance(IdleFrames);
            idleBytes += GC.GetAllocatedBytesForCurrentThread() - before;
            idleFrames += IdleFrames;
            frames.RemoveRange(busy, frames.Count - busy);
            logic.RemoveRange(busy, logic.Count - busy);
        };
    }
}
