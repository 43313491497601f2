using GoodAsNew.Playtest;

namespace GoodAsNew.Tests;

/// <summary>Plays the real game through the pointer. Each mini-game's walkthrough checks its own reports and keys.</summary>
public class WalkthroughTests
{
    public static TheoryData<string> Scenes => [.. Walkthrough.All.Select(walkthrough => walkthrough.Scene)];
    public static TheoryData<string> MiniGames => [.. MiniGameWalkthrough.InOrder.Select(walkthrough => walkthrough.Scene)];

    [Theory]
    [MemberData(nameof(Scenes))]
    [InlineData(Playthrough.All)]
    public void A_sloppy_player_ends_with_the_same_reports_and_progress_as_a_careful_one(string scene)
    {
        var careful = new Playthrough(scene).Play();
        var sloppy = new Playthrough(scene, Style.Sloppy, Seed: 2).Play();

        Assert.Equal(careful.Reports, sloppy.Reports);
        Assert.Equal(careful.Run.Preferences.ToJson(), sloppy.Run.Preferences.ToJson());
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_monkey_breaks_nothing(string scene) => Monkey.Play(Walkthrough.For(scene), frames: 6000, seed: 1);

    [Theory]
    [MemberData(nameof(MiniGames))]
    public void A_job_is_stored_before_the_player_leaves_its_last_screen(string scene)
    {
        string? celebrating = null;
        var session = new Playthrough(scene).Play(session => session.StepReady += () => celebrating = Progress(session.Run.Preferences));

        // A job that waits for Next is stored by it, and not before.
        var storesAtNext = MiniGameWalkthrough.InOrder.Single(walkthrough => walkthrough.Scene == scene).StoresAtNext;
        Assert.Equal(!storesAtNext, Progress(session.Run.Preferences) == celebrating);

        static string Progress(Preferences store) => string.Join(' ', Game.Chapters.Select(chapter => store.GetInt(chapter.ProgressKey)));
    }

    [Theory]
    [MemberData(nameof(MiniGames))]
    public void A_job_is_never_dead_silent_and_nothing_in_it_clips(string scene)
    {
        using var recorder = new Recorder();
        new Playthrough(scene).Play(recorder.Watch, recorder.Mixer);
        var levels = recorder.Levels();

        Assert.True(levels.LongestSilence < 1 && levels.ClippedSamples == 0, $"{scene}: {levels}");
    }

    [Fact]
    public void Every_scene_has_a_walkthrough() => Assert.Empty(Game.Scenes.Keys.Except(Walkthrough.All.Select(walkthrough => walkthrough.Scene)));
}
