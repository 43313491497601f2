/*
 * Runs the kitchen's cut-scene controller on a stage made of plain parts and checks the lines
 * typed, the report sent, the scene loaded next and the chapter count kept in the store. Each run
 * comes from `StoryRig.Alone`, where the other scenes are blank, so leaving `BareStage` is the
 * sign that the story has led on. `BareStage` wires a before script and an after script to the
 * same stage, figures and speech boxes, and the stored `KLevel` decides which of them is heard.
 */
using GoodAsNew.Common;
using GoodAsNew.Services;
using GoodAsNew.Shell;

namespace GoodAsNew.Tests;

/// <summary>The kitchen's cut-scenes on a bare stage, in a game that ends after the kitchen.</summary>
public class KitchenStoryTests
{
    /// <summary>
    /// With `KLevel` 4 the before script plays and `RemoteLevels` stays at 1; with 5 or 6 the after
    /// script plays and it rises to 2. The last case hears "mom" alone, because Skip ends the story
    /// before the baby's line.
    /// </summary>
    [Theory]
    [InlineData(4, false, "note more baby mom", "Before", "KitchenSelection", 1)]
    [InlineData(5, false, "mom baby", "After", "Map", 2)]
    [InlineData(6, true, "mom", "After", "Map", 2)]
    public void The_lines_come_in_order_and_the_story_leads_on(int jobs, bool skips, string lines, string report, string next, int place)
    {
        var run = StoryRig.Alone<BareStage>($"{{'KLevel':{jobs},'RemoteLevels':1}}", "KitchenSelection", "Map");
        var (heard, reports) = (new List<string>(), new List<string>());
        run.State<Reports>().Sent += (_, payload) => reports.Add(payload);
        run.Advance();

        // The 30-second limit turns a story that never leads on into a failed assert instead of an
        // endless loop.
        while (run.Scene is BareStage { Stage: var stage } && run.RealTime < 30)
        {
            // Labels are sampled every frame, so one line is added many times over; `Distinct`
            // below reduces them to one each, in order of first appearance.
            heard.AddRange(stage.Tree().OfType<Label>().Where(label => label.IsTyping).Select(label => label.Text));
            if ((skips ? stage.SkipBtn : stage.TapBtn) is { IsReady: true } button)
            {
                button.Click();
            }

            run.Advance();
        }

        Assert.Equal(lines.Split(' '), heard.Distinct());
        Assert.Equal([$$"""{"KitchenStory":"{{report}}"}"""], reports);
        Assert.Equal((next, place), (run.Scene.Name, run.Preferences.GetInt("RemoteLevels")));
    }

    [Fact]
    public void Replaying_the_kitchen_does_not_count_towards_the_end_of_the_cycle()
    {
        // Nothing is tapped, so the story has to reach the map by its own timing. A first count of
        // 3 must stay 3, where the theory above sees 1 become 2.
        var run = StoryRig.Alone<BareStage>("{'KLevel':5,'RemoteLevels':3}", "Map");
        while (run.Scene.Name != "Map" && run.RealTime < 30)
        {
            run.Advance();
        }

        Assert.Equal(("Map", 3, 5), (run.Scene.Name, run.Preferences.GetInt("RemoteLevels"), run.Preferences.GetInt("KLevel")));
    }

    private sealed class BareStage : Scene
    {
        public StoryStage Stage { get; private set; } = null!;

        protected override void Build()
        {
            Stage = Ui.Add(new StoryStage());
            var (baby, mom) = (World.Add(Cast.Baby()), World.Add(Cast.Mother()));
            var (babyBox, momBox) = (Stage.Speech(default), Stage.Speech(default));
            // The two notes are typed before the baby's and mother's lines, which gives the
            // expected "note more baby mom".
            var before = new KtchnBeforeCleaning
            {
                Stage = Stage,
                Baby = baby,
                Mom = mom,
                BabyTxt_Box = babyBox,
                MomTxt_Box = momBox,
                BabyStory = "baby",
                MomStory = "mom",
                NoteStory1 = "note",
                NoteStory2 = "more",
                NoteAudio = Baked.Sounds.GranVoice,
                NoteAudio2 = Baked.Sounds.GranVoice,
                Sigh = new(),
            };
            var after = new KtchnAfterCleaning
            {
                Stage = Stage,
                Baby = baby,
                Mom = mom,
                BabyTxt_Box = babyBox,
                MomTxt_Box = momBox,
                BabyStory = "baby",
                MomStory = "mom",
                Scene1 = Group(),
                Scene2 = Group().Hidden(),
            };
            // Both groups start hidden, and the controller shares the stage's own Skip button, the
            // one that the test clicks.
            Script(new KitchenStoryController
            {
                BeforeCleaning = Group().Hidden().With(before),
                AfterCleaning = Group().Hidden().With(after),
                SkipBtn = Stage.SkipBtn,
            });
        }
    }
}
