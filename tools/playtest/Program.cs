/*
 * Builds the command line of the playtest tool and returns the exit code of the command that was
 * called. Each command's action runs inside Reporting, which prints an expected failure to
 * standard error and turns it into exit code 1. The kills command makes StoreKiller start this
 * same program again and again with the hidden save command, as the process to be killed.
 */
using System.CommandLine;
using GoodAsNew.Desktop;
using GoodAsNew.Playtest;

var scene = new Argument<string>("scene");
var someScene = new Argument<string?>("scene") { Arity = ArgumentArity.ZeroOrOne, Description = "Every mini-game, hub and the foam field if it is left out." };
var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
var style = new Option<Style>("--style");
var shots = new Option<string>("--shots") { Description = "A folder for screenshots and a contact sheet of each scene." };
var every = new Option<float>("--every") { Description = "With --shots: a further screenshot every so many seconds." };
var trace = new Option<string>("--trace") { Description = "A file for the scenes, pointer, reports and store, as JSON lines." };
var sound = new Option<string>("--sound") { Description = "A file for what the player would have heard, as a 16-bit WAV." };
// A total for the monkey's own frames over all visits; those the walkthrough plays before each
// handover aren't counted.
var frames = new Option<int>("--frames") { DefaultValueFactory = _ => 20_000 };

var play = new Command("play", "Plays a scene to its end, or 'all' of the game from an empty store.") { scene, seed, style, shots, every, trace, sound };
play.SetAction(line => Reporting(() =>
{
    var playthrough = new Playthrough(line.GetRequiredValue(scene), line.GetValue(style), line.GetValue(seed));
    // These three are disposed even when play fails, so a failed run still gets the last line of
    // its trace, the store, and its WAV.
    using var tracer = line.GetValue(trace) is { } file ? new Tracer(file) : null;
    using var album = line.GetValue(shots) is { } folder ? new Album(folder, playthrough, line.GetValue(every)) : null;
    using var recorder = line.GetValue(sound) is { } wav ? new Recorder(wav) : null;
    // The run takes its mixer when it is created, so the recorder's must be passed in here, while
    // listeners attach before the first frame.
    var session = playthrough.Play(
        session =>
        {
            tracer?.Watch(session);
            album?.Watch(session);
            recorder?.Watch(session);
        },
        recorder?.Mixer);
    Console.WriteLine($"Played {string.Join(", ", session.Visited)} in {session.Run.Frame} frames.\n{session.Run.Preferences.ToJson()}");
    if (recorder != null)
    {
        Console.WriteLine(recorder.Levels());
    }
}));

var monkey = new Command("monkey", "Presses, drags and lets go at random.") { scene, seed, frames };
monkey.SetAction(line => Reporting(() =>
{
    Monkey.Play(Walkthrough.For(line.GetRequiredValue(scene)), line.GetValue(frames), line.GetValue(seed));
    Console.WriteLine($"Nothing broke in {line.GetValue(frames)} frames.");
}));

var bench = new Command("bench", "Plays the mini-games in a real window, uncapped, and prints their figures; then lets each hub wait, and measures a field of foam.") { someScene };
// A null entry stands for the foam field. Names are split at commas without trimming, so "a,b"
// plays two scenes, and an unknown name fails with a PlayException.
bench.SetAction(line => Reporting(() => Bench.Measure(line.GetValue(someScene) switch
{
    null => [.. Bench.All, null],
    FoamField.Called => [null],
    var name => [.. name.Split(',').Select(Walkthrough.For)],
}, Console.Out)));

var times = new Option<int>("--times") { DefaultValueFactory = _ => 3000 };
var kills = new Command("kills", "Kills processes that save the store without a pause, and checks every file that each kill leaves.") { times, seed };
kills.SetAction(line => Reporting(() =>
{
    var root = Directory.CreateTempSubdirectory("good-as-new-kills-");
    try
    {
        // The kills are shared out among the folders: 3000 make 375 each, while 10 would give the
        // first two folders 2 and the others 1.
        var reached = StoreKiller.Kill(root.FullName, line.GetValue(times), folders: 8, line.GetValue(seed));
        Console.WriteLine($"{line.GetValue(times)} kills left every file whole and no older than before; the counts reached {string.Join(", ", reached)}.");
    }
    finally
    {
        // Kill waits for every chain, even after one fails, so its savers have stopped by now. The
        // files go after a failure too, which leaves only the message to explain it.
        root.Delete(recursive: true);
    }
}));

var folder = new Argument<string>("folder");
// StoreKiller starts this with the command's name and one folder, waits for "ready" on standard
// output, and counts anything on standard error as a failure.
var saveForever = new Command(StoreKiller.SaveCommand, "Saves a rising count until it is killed.") { folder };
saveForever.Hidden = true;
saveForever.SetAction(line => Reporting(() => StoreKiller.SaveForever(line.GetRequiredValue(folder))));

return new RootCommand("Plays Good as New through the pointer.") { play, monkey, bench, kills, saveForever }.Parse(args).Invoke();

static int Reporting(Action work)
{
    try
    {
        work();
        return 0;
    }
    catch (Exception fault) when (fault is PlayException or SdlException)
    {
        // Without an inner exception the second line is empty, and TrimEnd removes it.
        Console.Error.WriteLine($"{fault.Message}\n{fault.InnerException}".TrimEnd());
        return 1;
    }
}
