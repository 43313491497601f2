using GoodAsNew.Common;
using GoodAsNew.Shell;
using Art = GoodAsNew.Bedroom.BedroomFilmsArt;

namespace GoodAsNew.Bedroom;

/// <summary>
/// The first client: Rose shows the mother her neglected bedroom, or, once the job is done, the two of them in the room made new.
/// Both are films of the hub's room, with the narration typed under them, and each fades to black at its end.
/// </summary>
public sealed class BedroomStoryScene : Scene
{
    private const float OpeningTime = 12, ClosingTime = 11, WalkTime = 3, NarrationVolume = 0.5f, EndFade = 0.6f;

    protected override void Build()
    {
        var cover = Covers.Black().Faded(1);
        var subtitle = Ui.Add(new Plate(UiArt.Panel, new(660, 150)) { Position = BedroomStoryArt.Subtitle }).Faded(0.85f).Hidden();
        var line = subtitle.Add(Labels.Body("", 30, 600));
        var (before, after) = (Opening(), Closing());
        foreach (var film in new[] { before, after })
        {
            film.Prepared += subtitle.Show;
            film.Clip.At(film.Clip.Seconds - EndFade, () => cover.FadeTo(1, EndFade));
        }

        Ui.Add(new Sound(Sounds.StoryTune) { Volume = 0.18f, PlaysWhenShown = true });

        var reset = new ResetDialog(Ui);
        var story = Script(new VideoManager
        {
            videoPlayerBefore = before,
            videoPlayerAfter = after,
            beforeAudio = Narration(Sounds.OpeningNarration),
            afterAudio = Narration(Sounds.ClosingNarration),
            fadeImage = cover,
            beforeText = "A new client! Rose has had no time for her bedroom in years: dust on the bed, mud on the rug, stains on the sofa.",
            afterText = "Rose's bedroom is good as new, and she can't stop smiling. Down the lane, a garden is waiting.",
            uiText = line,
            ResetPanel = reset,
        });
        Buttons.Worded(Ui, "Other Film", story.changeVideo, BedroomStoryArt.OtherFilm, go: false, height: 64).Named("OtherFilm");
        Buttons.Worded(Ui, "Start Over", story.ResetGame, BedroomStoryArt.StartOver, go: false, height: 64).Named("StartOver");
    }

    private Sound Narration(SoundClip voice) => Ui.Add(new Sound(voice) { Volume = NarrationVolume });

    /// <summary>The room as the jobs left it, with Rose and the mother in it. Before the work, that is dust and gloom.</summary>
    private static (BedroomRoom Room, Figure Client, Figure Mother) Cast(Vector2 client, Vector2 mother)
    {
        var room = new BedroomRoom().Hidden();
        var rose = room.AddClient(client);
        var mum = room.Add(Common.Cast.Mother().At(mother).Scaled(rose.Scale.Y).Ordered(rose.Order));
        return (room, rose, mum);
    }

    /// <summary>The mother comes in and looks round; Rose sighs over the mess, and brightens when the mother promises to help.</summary>
    private Film Opening()
    {
        var (room, rose, mum) = Cast(Art.ClientWaits, Art.MotherFrom);
        rose.Acting(Acts.Sigh);
        TurnLeft(mum).Acting(Acts.Walk);
        var clip = new Clip(OpeningTime) { Ease = Ease.Linear }
            .Move(mum, (0, Art.MotherFrom), (WalkTime, Art.MotherStops))
            .At(WalkTime, () => Change(mum, Acts.Walk, Acts.Looking))
            .At(WalkTime + 2, () => Change(rose, Acts.Sigh, Acts.Worry))
            .At(WalkTime + 5, () => Change(mum, Acts.Looking, Acts.Happy))
            .At(WalkTime + 6.5f, () => Change(rose, Acts.Worry, Acts.Happy));
        return Script(new Film { Stage = room, Clip = clip });
    }

    /// <summary>The finished room, sparkling, with Rose delighted and the mother waving goodbye.</summary>
    private Film Closing()
    {
        var (room, rose, mum) = Cast(Art.ClientGlad, Art.MotherGlad);
        rose.Acting(Acts.Happy);
        TurnLeft(mum).Acting(Acts.Happy);
        room.Place(Effects.Celebration(BedroomSelectionArt.WholeRoom)).Show();

        // The hub doesn't keep the shelf that the player picked, so the film hangs the first.
        Array.ForEach(room.ArcShelf, shelf => shelf.Show());
        var clip = new Clip(ClosingTime) { Ease = Ease.Linear }
            .At(1, () => OneShot.Play(Sounds.Giggle))
            .At(3, () => Change(rose, Acts.Happy, Acts.Wave))
            .At(6, () => Change(mum, Acts.Happy, Acts.Wave))
            .At(8, () => Change(rose, Acts.Wave, Acts.Happy));
        return Script(new Film { Stage = room, Clip = clip });
    }

    /// <summary>Of several acts the figure shows only one, so the one before is put off.</summary>
    private static void Change(Figure figure, string from, string to)
    {
        figure.Animator.SetBool(from, false);
        figure.Acting(to);
    }

    private static Figure TurnLeft(Figure figure)
    {
        figure.Scale *= new Vector2(-1, 1);
        return figure;
    }
}
