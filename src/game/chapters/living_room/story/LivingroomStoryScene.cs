/*
 * Builds two versions of the family scene, before and after the cleaning, in one room and on one
 * stage. Each is a hidden group with its own cast and a script holding its lines. Both groups go
 * to LivingStoryController with the stage's skip button, and nothing here shows either of them.
 */
using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.LivingRoom;

/// <summary>The family's first night in the cold living room, and their evening by the fire once it is finished.</summary>
public sealed class LivingroomStoryScene : Scene
{
    protected override void Build()
    {
        var room = new Room();
        var stage = Ui.Add(new StoryStage());
        // Both scripts are given these same two boxes, so a change to a box affects both halves of
        // the story.
        var (babyBox, momBox) = (stage.Speech(LivingRoomStoryArt.BabySays), stage.Speech(LivingRoomStoryArt.MotherSays));

        var before = Group().Hidden();
        // Moved into the first group, so that the rubbish is shown and hidden with it and does not
        // appear in the finished room.
        Array.ForEach(room.GarbageItems, piece => before.Place(piece));
        before.Attach(new LvngBeforeCleaning
        {
            Stage = stage,
            Mom = Room.Stand(Cast.Mother(), before, SelectionArt.Mother).Acting(Acts.Shiver),
            Baby = Room.Stand(Cast.Baby(sitting: true), before, SelectionArt.Baby).Acting(Acts.Cry),
            BabyTxt_Box = babyBox,
            MomTxt_Box = momBox,
            NoteStory1 = "Nobody had used the living room for years. The fire was out, and the snow blew in at the window.",
            NoteAudio = Sounds.NarratorVoice,
            Sigh = Sound(Sounds.Sigh),
            BabyStory = "Mama, why is it winter indoors too?",
            MomStory = "Not for long, poppet. Let's start with that fireplace!",
        });

        var after = Group().Hidden();
        // Shown already, but its parent is hidden, so it appears only with the group.
        after.Place(Effects.Celebration(SelectionArt.WholeRoom)).Show();
        Room.Stand(Cast.Grandmother(), after, SelectionArt.StoryGran).Acting(Acts.Listen);
        after.Attach(new LvngAfterCleaning
        {
            Stage = stage,
            Mom = Room.Stand(Cast.Mother(), after, SelectionArt.StoryMother).Acting(Acts.Sigh),
            Baby = Room.Stand(Cast.Baby(sitting: true), after, SelectionArt.Baby).Acting(Acts.Happy),
            BabyTxt_Box = babyBox,
            MomTxt_Box = momBox,
            BabyStory = "Warm toes! But now my tummy is rumbling.",
            MomStory = "One room as good as new. Now, what else needs a little love?",
        });

        Script(new LivingStoryController { BeforeCleaning = before, AfterCleaning = after, SkipBtn = stage.SkipBtn });
    }
}
