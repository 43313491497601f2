using System.Runtime.InteropServices;
using GoodAsNew.Services;

namespace GoodAsNew.Desktop;

/// <summary>Runs the game in a window, with the player's files and the sound device, at sixty frames a second.</summary>
public sealed class Host : IDisposable
{
    public const string LogName = "game.log";

    private const ulong FrameNanoseconds = 1_000_000_000 / Run.FramesPerSecond;
    private const int MostCatchUp = 5;

    private readonly Window window;
    private readonly LineFile log;
    private readonly LineFile events;
    private readonly PreferenceFile progress;
    private readonly Speaker speaker;
    private readonly Run run;
    private volatile bool signalled;

    /// <param name="folder">The player's data folder, which the caller holds.</param>
    public Host(Window window, string folder)
    {
        this.window = window;
        log = new(Path.Combine(folder, LogName));
        events = new(Path.Combine(folder, "events.jsonl"));

        // The log is kept in the same folder, and so fails with it.
        progress = new(Path.Combine(folder, "progress.json"), Log, Console.Error.WriteLine);
        var mixer = new Mixer();
        speaker = new(mixer, Log);
        var machine = new Machine
        {
            DataFolder = folder,
            MemoryMegabytes = SDL_GetSystemRAM(),
            Threads = true,
            Record = events.Append,
            Open = Open,
            KeepAwake = () => SDL_DisableScreenSaver(),
        };
        run = Game.Start(new() { Seed = Random.Shared.Next(), Preferences = progress.Preferences, Mixer = mixer, Log = Log }, machine: machine);
    }

    /// <summary>Returns when the window is closed or the process is asked to end.</summary>
    public void Play()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        var due = SDL_GetTicksNS();
        while (!signalled && window.ReadEvents(run.Input))
        {
            speaker.IsPaused = window.IsMinimised;
            if (window.IsMinimised)
            {
                Window.AwaitEvent();
                continue;
            }

            var now = SDL_GetTicksNS();
            if (now < due)
            {
                SDL_DelayNS(due - now);
                continue;
            }

            // After a long stall the game goes on from where it was instead of racing.
            for (due = Math.Max(due, now - Math.Min(now, (MostCatchUp - 1) * FrameNanoseconds)); due <= now; due += FrameNanoseconds)
            {
                run.Advance();
            }

            if (!run.IsChangingScene)
            {
                progress.Snapshot();
            }

            window.ShowPaced(run);
        }
    }

    public void Dispose()
    {
        progress.Dispose();
        speaker.Dispose();
        events.Dispose();
        log.Dispose();
    }

    public static string DataFolder() => Environment.GetEnvironmentVariable("GOOD_AS_NEW_DATA") is { Length: > 0 } chosen
        ? chosen
        : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "GoodAsNew");

    private bool Open(string address)
    {
        if (SDL_OpenURL(address))
        {
            return true;
        }

        Log($"{address} could not be opened: {SDL_GetError()}");
        return false;
    }

    /// <summary>A line as the log holds it, after the local time.</summary>
    public static string Stamped(string line) => $"{DateTime.Now:s} {line}";

    private void Log(string line) => log.Append(Stamped(line));

    private void Quit(PosixSignalContext signal) => signalled = signal.Cancel = true;
}
