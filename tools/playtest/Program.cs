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
var frames = new Option<int>("--frames") { DefaultValueFactory = _ => 20_000 };

var play = new Command("play", "Plays a scene to its end, or 'all' of the game from an empty store.") { scene, seed, style, shots, every, trace };
play.SetAction(line => Reporting(() =>
{
    var playthrough = new Playthrough(line.GetRequiredValue(scene), line.GetValue(style), line.GetValue(seed));
    using var tracer = line.GetValue(trace) is { } file ? new Tracer(file) : null;
    using var album = line.GetValue(shots) is { } folder ? new Album(folder, playthrough, line.GetValue(every)) : null;
    var session = playthrough.Play(session =>
    {
        tracer?.Watch(session);
        album?.Watch(session);
    });
    Console.WriteLine($"Played {string.Join(", ", session.Visited)} in {session.Run.Frame} frames.\n{session.Run.Preferences.ToJson()}");
}));

var monkey = new Command("monkey", "Presses, drags and lets go at random.") { scene, seed, frames };
monkey.SetAction(line => Reporting(() =>
{
    Monkey.Play(Walkthrough.For(line.GetRequiredValue(scene)), line.GetValue(frames), line.GetValue(seed));
    Console.WriteLine($"Nothing broke in {line.GetValue(frames)} frames.");
}));

var bench = new Command("bench", "Plays the mini-games in a real window, uncapped, and prints their figures; then lets each hub wait, and measures a field of foam.") { someScene };
bench.SetAction(line => Reporting(() => Bench.Measure(line.GetValue(someScene) switch
{
    null => [.. Bench.All, null],
    FoamField.Called => [null],
    var name => [Walkthrough.For(name)],
}, Console.Out)));

return new RootCommand("Plays Good as New through the pointer.") { play, monkey, bench }.Parse(args).Invoke();

static int Reporting(Action work)
{
    try
    {
        work();
        return 0;
    }
    catch (Exception fault) when (fault is PlayException or SdlException)
    {
        Console.Error.WriteLine($"{fault.Message}\n{fault.InnerException}".TrimEnd());
        return 1;
    }
}
