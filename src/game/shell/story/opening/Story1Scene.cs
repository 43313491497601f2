/*
 * Assembles the three pictures, the shared stage and the controller that tells the story across
 * them. Only the harbour is visible at first; the controller shows the others by hiding and
 * showing nodes within this one scene. Descriptions, audioClips and Speakers are parallel lists:
 * the third entry of each is the narrator's line, with no speaker.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>The father sails for the winter, and the mother and baby go to stay in the grandmother's run-down house.</summary>
public sealed class Story1Scene : Scene
{
    protected override void Build()
    {
        var harbour = World.Add(new Harbour());
        // Hidden at the start, so that snow and wind, which play when shown, wait for their
        // picture.
        var lane = World.Add(new Lane().Hidden());
        var doorstep = World.Add(new Doorstep().Hidden());
        var stage = Ui.Add(new StoryStage());
        var quick = stage.AddButton(StoryArt.Quick, Anchors.TopLeftButton);

        // Each line is short enough to be typed within the wait that follows it.
        var story = Script(new Story1Controller
        {
            BlackImg = stage.BlackImg,
            Man = harbour.Man.Animator,
            Wife = harbour.Wife.Animator,
            Story2Girl = lane.Mother.Animator,
            Story1 = harbour,
            Story2 = lane,
            Story3 = doorstep,
            TapBtn = stage.TapBtn,
            QuickBtn = quick,
            SkipBtn = stage.SkipBtn.Node,
            StoryText = stage.Note_txt,
            Descriptions =
            [
                "“Goodbye, my dears! I'm at sea until spring. Go and stay with Gran, she will be so glad to have you!”",
                "“Sail safely! We'll keep each other warm till then.”",
                "But Gran's dear old house had grown as creaky as her knees.",
                "“Don't you worry, Gran. Room by room, we'll make it all as good as new!”",
                "“Bless you both. Come in out of the snow, and mind the loose board. I'll put the kettle on!”",
            ],
            audioClips = [Sounds.ManVoice, Sounds.MotherVoice, Sounds.NarratorVoice, Sounds.MotherVoice, Sounds.GranVoice],
            Speakers = [harbour.Man, harbour.Wife, null, lane.Mother, doorstep.Gran],
        });
        // Opening enables Quick once the first line is being typed, so the initial fade can't be
        // hurried.
        quick.Interactable = false;
        quick.OnClick = story.QuikShow;
        // OnSkip must run before OnNextScene: it sets the flag that the following BeforeCleaning
        // scene reads and clears.
        stage.SkipBtn.OnClick = story.OnSkip;
        stage.SkipBtn.OnClick += story.OnNextScene;
        Script(new QuarraStory());
    }
}
