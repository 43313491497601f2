/*
 * Builds a run on a temporary data folder and installs the services in it, with callbacks that
 * lead their recorded calls and opened addresses back here. The files are written before the
 * installation, so that the services find them. Time moves only when a test calls Pass or a method
 * that uses it, which makes the recorded times repeatable as long as the services use no threads
 * of their own.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using GoodAsNew.Services;

namespace GoodAsNew.Tests;

/// <summary>A run with only the services in it, and everything that they logged, recorded and opened.</summary>
internal sealed class ServiceRig : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    /// <summary>
    /// A concurrent queue, because services on their own threads may record while a test reads.
    /// </summary>
    private readonly ConcurrentQueue<(float Time, JsonNode Line)> records = [];

    /// <param name="prepare">Is handed the data folder, before the services look into it.</param>
    public ServiceRig(
        ServiceSettings? settings = null,
        Machine? machine = null,
        string store = "{}",
        string? remote = null,
        string? settingsFile = null,
        Preferences? preferences = null,
        Action<string>? prepare = null)
    {
        // A null text writes no file at all, which differs from an empty file.
        Write("remote-config.json", remote);
        Write("settings.json", settingsFile);
        prepare?.Invoke(folder.FullName);
        Run = new(new() { Strict = true, Log = Log.Add, Preferences = preferences ?? Preferences.Parse(store), Scenes = ServiceScenes.All });
        Common.Plans.Hand(Run, Game.Chapters);
        // These three members replace whatever the given machine had; its other values, such as
        // MemoryMegabytes, are kept.
        machine = (machine ?? new()) with { DataFolder = folder.FullName, Record = Record, Open = Open };
        Host = StandIns.Install(machine, settings);
        Run.Advance();
    }

    public Run Run { get; }
    public AdsManager Host { get; }
    public List<string> Log { get; } = [];
    public List<string> Opened { get; } = [];

    /// <summary>False for a machine on which no browser can be started.</summary>
    public bool CanOpen { get; set; } = true;
    public string? Toast => Run.Find<Toast>()?.Message;

    /// <summary>Starts the services and waits until both networks have loaded.</summary>
    public ServiceRig Started()
    {
        // Loading begins about 5 seconds after the services are ready, so 6 seconds cover it.
        Host.Initialize();
        Pass(6);
        return this;
    }

    public void Pass(float seconds)
    {
        // A part of a frame counts as a whole one, so any time above zero advances at least once.
        for (var frame = 0; frame < seconds * Run.FramesPerSecond; frame++)
        {
            Run.Advance();
        }
    }

    /// <summary>The data of each such call, as JSON.</summary>
    public string[] Sent(string service, string call) => [.. Calls(service, call).Select(record => record.Line["data"]!.ToJsonString())];

    public float[] TimesOf(string service, string call) => [.. Calls(service, call).Select(record => record.Time)];

    public void WatchAd() => Pass(AdFilm.Seconds + 1.5f);

    public void Click(Button button)
    {
        // The position is taken after the wait, so that the tap lands where the button is by then.
        Pass(0.4f);
        Tap(Run.Scene.Camera.ToScreen(button.Node.WorldPosition, button.Node.Layer));
    }

    public void Tap(Vector2 screen)
    {
        // Press and release fall in the same frame; the frames after them let the run respond.
        Run.Input.Press(screen);
        Run.Input.Release();
        Pass(0.05f);
    }

    public void Dispose() => folder.Delete(recursive: true);

    private IEnumerable<(float Time, JsonNode Line)> Calls(string service, string call) =>
        records.Where(record => (string?)record.Line["service"] == service && (string?)record.Line["call"] == call);

    private void Record(string line)
    {
        // One call has to be one line, so line breaks within the data must arrive escaped.
        Assert.DoesNotContain('\n', line);
        records.Enqueue((Run.RealTime, JsonNode.Parse(line)!));
    }

    private bool Open(string address)
    {
        Opened.Add(address);
        return CanOpen;
    }

    private void Write(string name, string? text)
    {
        if (text != null)
        {
            File.WriteAllText(Path.Combine(folder.FullName, name), text);
        }
    }
}
