/*
 * Builds both halves of the kitchen's story on one stage: the family in the dirty room, and the
 * family in the finished room and then at the table. Both halves start hidden, and the
 * KitchenStoryController made last receives them with the skip button to run the story. Texts and
 * voices are handed to the component attached to each half.
 */
using GoodAsNew.Common;
using GoodAsNew.Shell;
using Art = GoodAsNew.Kitchen.KitchenSelectionArt;

namespace GoodAsNew.Kitchen;

/// <summary>The hungry family finds the kitchen unfit to cook in; once it is finished, they read Grandma's recipes at the table.</summary>
public sealed class KitchenStoryScene : Scene
{
    /// <summary>
    /// Shared by the mother and the room at the table, so that she is enlarged by the same factor
    /// as her surroundings.
    /// </summary>
    private const float CloseUp = 1.7f;

    protected override void Build()
    {
        var stage = Ui.Add(new StoryStage());
        // One pair of speech boxes serves both halves, so changing their place or look affects the
        // story before and after the cleaning.
        var (babyBox, momBox) = (stage.Speech(KitchenStoryArt.BabySays), stage.Speech(KitchenStoryArt.MotherSays));

        var before = new KitchenRoom().Hidden();
        before.Attach(new KtchnBeforeCleaning
        {
            Stage = stage,
            Mom = before.AddMother().Acting(Acts.Worry),
            Baby = before.AddBaby(Art.StoryBaby).Acting(Acts.Worry),
            BabyTxt_Box = babyBox,
            MomTxt_Box = momBox,
            NoteStory1 = "Once, Grandma's kitchen smelled of apple pie, and the kettle sang from morning till night.",
            NoteAudio = Sounds.NarratorVoice,
            NoteStory2 = "Now the tap dripped, the oven was cold, and only the flies came to dinner.",
            NoteAudio2 = Sounds.NarratorVoice,
            Sigh = Sound(Sounds.Sigh),
            BabyStory = "Pooh! Mama, do we have to eat in here?",
            MomStory = "Not until it sparkles. Sleeves up: the sink comes first!",
        });

        // Holds two rooms, one for each scene. Hiding this group hides both, whatever their own
        // state.
        var after = Group().Hidden();
        var whole = after.Add(new KitchenRoom());
        whole.AddMother().Acting(Acts.Sigh);
        whole.AddBaby(Art.StoryBaby).Acting(Acts.Happy);
        whole.Place(Effects.Celebration(Art.WholeRoom)).Show();

        // Hidden in its own right, so that showing the group reveals only the whole room until
        // KtchnAfterCleaning turns to this one.
        var atTable = after.Add(new KitchenRoom()).Hidden();
        after.Attach(new KtchnAfterCleaning
        {
            Stage = stage,
            Scene1 = whole,
            Scene2 = atTable,
            Mom = atTable.AddMother().At(Art.NearMother).Scaled(CloseUp),
            Baby = atTable.AddBaby(Art.StoryBaby),
            BabyTxt_Box = babyBox,
            MomTxt_Box = momBox,
            MomStory = "Grandma's pie: apples, sugar and lots of love.",
            BabyStory = "Can I have the biggest slice, Mama?",
        });
        atTable.PullUp(CloseUp);

        Script(new KitchenStoryController { BeforeCleaning = before, AfterCleaning = after, SkipBtn = stage.SkipBtn });
    }
}
