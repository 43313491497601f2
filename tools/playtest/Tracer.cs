using System.Text.Json;

namespace GoodAsNew.Playtest;

/// <summary>Writes what happens in a session as JSON lines, with pointer positions in canvas pixels from the top left.</summary>
public sealed class Tracer(string path) : IDisposable
{
    private readonly StreamWriter file = new(path);
    private Run? run;

    public void Watch(Session session)
    {
        run = session.Run;
        run.SceneStarted += scene => Write($"\"scene\":{JsonSerializer.Serialize(scene.Name)}");
        run.State<Services.Reports>().Sent += (name, payload) => Write($"\"event\":\"{name}\",\"payload\":{payload}");
        session.PointerChanged += (screen, down) =>
            Write($"\"pointer\":[{screen.X:0},{Canvas.Height - screen.Y:0}],\"down\":{JsonSerializer.Serialize(down)}");
    }

    public void Dispose()
    {
        if (run != null)
        {
            Write($"\"store\":{run.Preferences.ToJson()}");
        }

        file.Dispose();
    }

    // The run's first frame only opens the scene, and is the trace's frame 0.
    private void Write(string members) => file.WriteLine($"{{\"frame\":{run!.Frame - 1},{members}}}");
}
