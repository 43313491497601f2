using System.Diagnostics;
using System.Text.Json;
using GoodAsNew.Baked;
using GoodAsNew.Desktop;
using GoodAsNew.LivingRoom;

namespace GoodAsNew.Playtest;

/// <summary>Plays a scene in a real window as fast as it will go, and measures it.</summary>
public sealed class Bench(Window window)
{
    private const int SettlingFrames = 180;
    private const int IdleFrames = 120;

    private readonly List<double> frames = new(100_000), logic = new(100_000);
    private long began, idleBytes, idleFrames;
    private double load;

    public static void Measure(IEnumerable<Walkthrough> walkthroughs, TextWriter output)
    {
        using var window = Window.Open(height: 960);
        foreach (var walkthrough in walkthroughs)
        {
            output.WriteLine(new Bench(window).Measure(walkthrough.Scene));
        }
    }

    private string Measure(string scene)
    {
        var floor = Enumerable.Range(0, 240).Select(_ => Time(() => window.ShowOnly(FireplaceArt.Room))).ToList().Skip(40).Average();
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
            peak_rss_mb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
        });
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
            window.Show(session.Run);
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
            var before = GC.GetAllocatedBytesForCurrentThread();
            session.Advance(IdleFrames);
            idleBytes += GC.GetAllocatedBytesForCurrentThread() - before;
            idleFrames += IdleFrames;
            frames.RemoveRange(busy, frames.Count - busy);
            logic.RemoveRange(busy, logic.Count - busy);
        };
    }
}
