using System.Collections.Concurrent;
using GoodAsNew.Common;
using GoodAsNew.Playtest;

namespace GoodAsNew.Tests;

/// <summary>Plays the real game through the pointer. Each mini-game's walkthrough checks its own reports and keys.</summary>
/// <remarks>
/// Each game is a run of its own, which holds all of its state, so the scenes play side by side, and each check, and the whole game,
/// is a class of its own, so that they do too. A failure names its scene; to look into one scene, play it with the playtester.
/// </remarks>
public static class WalkthroughTests
{
    private static IEnumerable<string> Scenes => Walkthrough.All.Select(walkthrough => walkthrough.Scene);
    private static IEnumerable<string> MiniGames => MiniGameWalkthrough.InOrder.Select(walkthrough => walkthrough.Scene);

    /// <summary>Plays the scene, or all of the game, carefully and sloppily, side by side.</summary>
    /// <returns>The careful player's session.</returns>
    private static Session PlayedAlike(string scene)
    {
        Playthrough[] players = [new(scene), new(scene, Style.Sloppy, Seed: 2)];
        var played = players.AsParallel().AsOrdered().Select(player => player.Play()).ToList();
        var (careful, sloppy) = (played[0], played[1]);

        Assert.Equal(careful.Reports, sloppy.Reports);
        Assert.Equal(careful.Run.Preferences.ToJson(), sloppy.Run.Preferences.ToJson());
        return careful;
    }

    /// <summary>Checks every scene, side by side, and fails with each scene that failed.</summary>
    private static void Each(IEnumerable<string> scenes, Action<string> check)
    {
        var failures = new ConcurrentDictionary<string, Exception>();
        Parallel.ForEach(scenes, scene =>
        {
            try
            {
                check(scene);
            }
            catch (Exception failure)
            {
                failures[scene] = failure;
            }
        });

        Assert.True(failures.IsEmpty, string.Join("\n\n", failures.OrderBy(failure => failure.Key).Select(failure => $"{failure.Key}: {failure.Value}")));
    }

    public class Sloppy
    {
        [Fact]
        public void A_sloppy_player_ends_with_the_same_reports_and_progress_as_a_careful_one() => Each(Scenes, scene => PlayedAlike(scene));
    }

    /// <summary>All of the game, played from the splash: the longest game of all.</summary>
    public class WholeGame
    {
        /// <summary>The game runs through the house and both clients, whose end begins the house again, into its first mini-game once more, without the opening story.</summary>
        [Fact]
        public void A_sloppy_player_ends_the_game_with_the_same_reports_and_progress_as_a_careful_one()
        {
            var visited = PlayedAlike(Playthrough.All).Visited;
            var (first, lawn) = (Game.Chapters[0], Game.Chapters[^1]);

            Assert.Equal(1, visited.Count(scene => scene == SceneNames.Story1));
            Assert.Equal(2, visited.Count(scene => scene == first.Jobs[0].Scene));
            var again = visited.LastIndexOf(lawn.Hub.Name) + 1;
            Assert.Equal([first.Story!.Value.Name, first.Hub.Name, first.Jobs[0].Scene], visited.Skip(again).Take(3));
        }
    }

    public class Monkeys
    {
        [Fact]
        public void A_monkey_breaks_nothing() => Each(Scenes, scene => Monkey.Play(Walkthrough.For(scene), frames: 6000, seed: 1));
    }

    public class Storing
    {
        [Fact]
        public void A_job_is_stored_before_the_player_leaves_its_last_screen() => Each(MiniGames, scene =>
        {
            string? celebrating = null;
            var session = new Playthrough(scene).Play(session => session.StepReady += () => celebrating = Progress(session.Run.Preferences));

            // A job that waits for Next is stored by it, and not before.
            var storesAtNext = MiniGameWalkthrough.InOrder.Single(walkthrough => walkthrough.Scene == scene).StoresAtNext;
            Assert.Equal(!storesAtNext, Progress(session.Run.Preferences) == celebrating);

            static string Progress(Preferences store) => string.Join(' ', Game.Chapters.Select(chapter => store.GetInt(chapter.ProgressKey)));
        });
    }

    public class Sound
    {
        [Fact]
        public void A_job_is_never_dead_silent_and_nothing_in_it_clips() => Each(MiniGames, scene =>
        {
            using var recorder = new Recorder();
            new Playthrough(scene).Play(recorder.Watch, recorder.Mixer);
            var levels = recorder.Levels();

            Assert.True(levels.LongestSilence < 1 && levels.ClippedSamples == 0, $"{scene}: {levels}");
        });
    }

    public class Runs
    {
        [Fact]
        public void Every_scene_has_a_walkthrough() => Assert.Empty(Game.Scenes.Keys.Except(Scenes));

        [Fact]
        public void A_scene_played_beside_others_plays_as_it_does_alone()
        {
            // The same seed and pointer give the same game: nothing that one run holds may reach into another.
            var alone = Outcome(MiniGames.First());
            var beside = MiniGames.Take(4).AsParallel().AsOrdered().Select(Outcome).ToList()[0];

            Assert.Equal(alone, beside);

            static string Outcome(string scene)
            {
                var session = new Playthrough(scene, Style.Sloppy, Seed: 3).Play();
                return $"{session.Run.Frame} {string.Join(' ', session.Reports)} {session.Run.Preferences.ToJson()}";
            }
        }
    }
}
