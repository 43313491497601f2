/*
 * Builds the backyard's story scene as one tree of hidden sets over a shared stage, then hands
 * them all to a BackyardStoryController. Build makes the opening garden first, then the film, then
 * the cut-scene, and the same two speech boxes serve both the opening and the cut-scene. The film
 * is a timed clip over a second, decorated garden, and its Prepared event lifts the black cover
 * and brings up the subtitle plate.
 */
using GoodAsNew.Common;
using GoodAsNew.Shell;
using Art = GoodAsNew.Backyard.SelectionOutDoorArt;

namespace GoodAsNew.Backyard;

/// <summary>
/// The family finds Gran's garden run wild; once it is finished, the closing film: Gran comes out to wave, the baby toddles across
/// the new lawn to the pool, and the whole house is good as new.
/// </summary>
public sealed class BackyardStoryScene : Scene
{
    /// <summary>
    /// FilmTime must outlast the beats counted from WalkTime: the walk ends at 6 s, the mother
    /// waves at 7.5 and Gran cheers at 9, which leaves 3 s before the end at 12.
    /// </summary>
    private const float FilmTime = 12, WalkTime = 6, GranScale = 0.44f, CoverFade = 0.6f;

    protected override void Build()
    {
        var stage = Ui.Add(new StoryStage());
        var (babyBox, momBox) = (stage.Speech(BackyardStoryArt.BabySays), stage.Speech(BackyardStoryArt.MotherSays));

        var before = new BackyardRoom().Hidden();
        before.Attach(new BackyardBeforeCleaning
        {
            Stage = stage,
            Mom = before.AddMother().Acting(Acts.Worry),
            Baby = before.AddBaby(Art.StoryBaby).Acting(Acts.Worry),
            BabyTxt_Box = babyBox,
            MomTxt_Box = momBox,
            NoteStory1 = "Grandma's garden was full of roses once, and the pool was full of laughter.",
            NoteAudio = Sounds.NarratorVoice,
            BabyStory = "Mama, the kitty is all muddy! And the pool is green!",
            MomStory = "Then let's make it lovely again. The old car first!",
        });

        var film = BuildFilm();
        // The plate starts hidden and its label empty; the handler below shows the plate, while
        // the controller gets only the label, as uiText.
        var subtitle = Ui.Add(new Plate(UiArt.Panel, new(660, 130)) { Position = BackyardStoryArt.Subtitle }).Faded(0.85f).Hidden();
        var line = subtitle.Add(Labels.Body("", 30, 600));
        // Subscribed before the controller is given the film, so the handler is in place by the
        // time the controller can use it.
        film.Prepared += () =>
        {
            stage.BlackImg.FadeTo(0, CoverFade);
            subtitle.Show();
        };
        Script(new BackyardStoryController
        {
            BeforeCleaning = before,
            AfterCleaning = BuildCutScene(stage, babyBox, momBox),
            SkipBtn = stage.SkipBtn,
            videoPlayerAfter = film,
            afterAudio = Ui.Add(new Sound(Sounds.NarratorVoice) { Loops = false }),
            audio_1 = Sounds.GranVoice,
            afterText = "Gran's garden is blooming again, and her old car shines like new.",
            afterText_1 = "Thank you, my dears. The whole house is good as new!",
            uiText = line,
        });
    }

    /// <summary>The finished garden, decorated as the player left it, and the family in it.</summary>
    private Film BuildFilm()
    {
        var garden = new BackyardRoom().Hidden();
        garden.Decorate();
        garden.Place(Effects.Celebration(Art.WholeRoom)).Show();
        var mother = garden.AddMother().Acting(Acts.Happy);
        var baby = garden.AddBaby(Art.WalkFrom, sitting: false).Acting(Acts.Walk);
        var gran = garden.Add(Cast.Grandmother().At(Art.Gran).Ordered(-24).Scaled(GranScale).Acting(Acts.Wave));
        // Linear easing keeps the walk's pace even, and the first key equals the place the baby
        // was added at, so the clip starts without a jump.
        var clip = new Clip(FilmTime) { Ease = Ease.Linear }
            .Move(baby, (0, Art.WalkFrom), (WalkTime, Art.WalkTo))
            .At(WalkTime, () =>
            {
                // The walk is switched off at the very moment the last key lands on WalkTo;
                // otherwise the legs would go on stepping on the spot.
                baby.Animator.SetBool(Acts.Walk, false);
                baby.Acting(Acts.Happy);
                OneShot.Play(Sounds.Giggle);
            })
            .At(WalkTime + 1.5f, () => mother.Acting(Acts.Wave))
            .At(WalkTime + 3, () => gran.Acting(Acts.Happy));
        return Script(new Film { Stage = garden, Clip = clip });
    }

    /// <summary>The mother's word in the garden and the girl's walk: a cut-scene that the film has taken the place of, and so is never shown.</summary>
    private Node BuildCutScene(StoryStage stage, SpeechBox babyBox, SpeechBox momBox)
    {
        var scene = World.Add(new Node { Name = "AfterCleaning" }).Hidden();
        // Girl and mother each come as two sprites at one spot, one shown and one hidden, so that
        // swapping them changes the pose without a shift.
        var girl = scene.Add(Cast.Baby().At(Art.WalkFrom));
        var walking = scene.Add(Cast.Baby().At(Art.WalkFrom).Acting(Acts.Walk)).Hidden();
        var pushing = scene.Add(Cast.Mother().At(Art.Mother).Acting(Acts.Push));
        var holding = scene.Add(Cast.Mother().At(Art.Mother).Acting(Acts.Happy)).Hidden();
        scene.Attach(new BackyardAfterCleaning
        {
            Stage = stage,
            Mom = pushing,
            Baby = girl,
            BabyTxt_Box = babyBox,
            MomTxt_Box = momBox,
            BabyStory = "",
            MomStory = "Look, the garden is finished!",
            GirlStand = girl,
            GirlWalk = walking,
            MomStroller = pushing,
            MomWithCat = holding,
            Cat = scene.Add(new Sprite(Art.Cat)),
            WalkTo = Art.WalkTo,
        });
        return scene;
    }
}
