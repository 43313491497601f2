/*
 * Photographs a playthrough in two passes. The constructor rehearses it without pictures while
 * Plan notes the frames worth taking; Watch then follows another session of the same play and
 * saves those frames, and any that the interval adds. Dispose comes last, since it joins the shots
 * gathered by then into a contact sheet for each scene.
 */
using GoodAsNew.Desktop;

namespace GoodAsNew.Playtest;

/// <summary>
/// Screenshots of a playthrough: each scene's start and end, and each step as the player first sees it and in its middle.
/// Play repeats exactly, so a rehearsal tells where the middles are.
/// </summary>
public sealed class Album : IDisposable
{
    private readonly string folder;
    private readonly int interval;
    private readonly Photographer photographer = new();
    private readonly Dictionary<int, (string Name, bool OnSheet)> plan = [];
    private readonly Dictionary<string, List<string>> sheets = [];
    private int taken;

    /// <param name="every">Seconds between further screenshots, or 0 for none.</param>
    public Album(string folder, Playthrough playthrough, float every)
    {
        (this.folder, interval) = (folder, (int)(every * Run.FramesPerSecond));
        Directory.CreateDirectory(folder);
        Session? rehearsal = null;
        try
        {
            playthrough.Play(session => Plan(rehearsal = session));
        }
        catch (PlayException) when (rehearsal != null)
        {
            // A rehearsal that gets stuck still yields a plan, with a shot of the frame before it
            // stopped. A failure before any session exists is passed on.
            plan[rehearsal.Run.Frame - 1] = ("stuck", true);
        }
    }

    public void Watch(Session session) => session.FrameEnded += () =>
    {
        var run = session.Run;
        // A frame that only the interval picks leaves shot at its default: it is named after the
        // current step and stays off the sheet.
        if (plan.TryGetValue(run.Frame, out var shot) || interval > 0 && run.Frame % interval == 0)
        {
            var path = Path.Combine(folder, $"{taken++:000}-{run.Scene.Name}-{shot.Name ?? session.Step}.png");
            photographer.Save(run, path, session.Pointer);
            if (shot.OnSheet)
            {
                (sheets.GetValueOrDefault(run.Scene.Name) ?? (sheets[run.Scene.Name] = [])).Add(path);
            }
        }
    };

    public void Dispose()
    {
        foreach (var (scene, shots) in sheets)
        {
            Photographer.SaveContactSheet(shots, Path.Combine(folder, $"{scene}.png"));
        }

        photographer.Dispose();
    }

    private void Plan(Session session)
    {
        int? ready = null;
        // The picture waits 15 frames into the scene.
        session.Run.SceneStarted += _ => plan[session.Run.Frame + 15] = ("start", true);
        session.StepReady += () =>
        {
            var isEnd = session.Step == "end";
            plan[session.Run.Frame] = (isEnd ? "end" : $"{session.Step}-ready", isEnd);
            ready = isEnd ? null : session.Run.Frame;
        };
        session.StepEnded += () =>
        {
            if (ready is { } frame)
            {
                // A step ready at frame 100 and ended at 160 is taken at 130. TryAdd lets a shot
                // already planned for that frame stand.
                plan.TryAdd((frame + session.Run.Frame) / 2, (session.Step, true));
            }

            ready = null;
        };
    }
}
