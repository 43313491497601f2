/*
 * Sets up both tellings of the washroom's story, before and after the work, on one stage. Each
 * telling is a hidden WashroomRoom with its own figures and lines, and the controller receives
 * both rooms and the skip button.
 */
using GoodAsNew.Common;
using GoodAsNew.Shell;
using Art = GoodAsNew.Washroom.BathRoomSelectionArt;

namespace GoodAsNew.Washroom;

/// <summary>The family stares at the washroom that nobody has cleaned in years; once it is finished, the baby can't wait for her bath.</summary>
public sealed class BathroomStoryScene : Scene
{
    protected override void Build()
    {
        var stage = Ui.Add(new StoryStage());
        // Both tellings write to these same two speech boxes, so only one of them can speak at a
        // time.
        var (babyBox, momBox) = (stage.Speech(BathroomStoryArt.BabySays), stage.Speech(BathroomStoryArt.MotherSays));

        // Built just like the later room: its look comes from the saved progress, not from its
        // part in the story.
        var before = new WashroomRoom().Hidden();
        before.Attach(new BathroomBeforeCleaning
        {
            Stage = stage,
            Mom = before.AddMother().Acting(Acts.Worry),
            Baby = before.AddBaby(Art.StoryBaby).Acting(Acts.Worry),
            BabyTxt_Box = babyBox,
            MomTxt_Box = momBox,
            NoteStory1 = "Grandma's washroom once smelled of lavender, and the bath was always warm.",
            NoteAudio = Sounds.NarratorVoice,
            BabyStory = "Eww! Mama, something lives in the tub!",
            MomStory = "Then we'll scrub it out. The commode comes first!",
        });

        var after = new WashroomRoom().Hidden();
        // Already switched on, but inside a hidden room, so it is seen only when the room is.
        after.Place(Effects.Celebration(Art.WholeRoom)).Show();
        after.Attach(new BathroomAfterCleaning
        {
            Stage = stage,
            Mom = after.AddMother().Acting(Acts.Happy),
            Baby = after.AddBaby(Art.StoryBaby).Acting(Acts.Happy),
            BabyTxt_Box = babyBox,
            MomTxt_Box = momBox,
            BabyStory = "Bubbles! Can I have my bath now, Mama?",
            MomStory = "Straight in, little duck. Grandma's garden is next!",
        });

        // Comes last because the controller needs both finished rooms.
        Script(new BathroomStoryController { BeforeCleaning = before, AfterCleaning = after, SkipBtn = stage.SkipBtn });
    }
}
