/*
 * Checks the rug scene from the first wash to the choice of a new rug: when masks answer, when
 * steps end, what is stored and how locked rugs are opened by an ad. Tests share one set-up, a
 * session over a prepared store with a Player on top, and may reach a step by playing up to it or
 * by calling its completion directly. Results are read from three places: the store, the session's
 * reports and the scene's own nodes. The hand-over test alone builds its step on a bare Stage, to
 * control the frame in which the tool arrives.
 */
using GoodAsNew.Baked;
using GoodAsNew.Bedroom;
using GoodAsNew.Common;
using GoodAsNew.Playtest;
using GoodAsNew.Services;

namespace GoodAsNew.Tests;

public class RugTests
{
    private readonly Session session;
    private readonly Player player;

    /// <summary>
    /// The public constructor is the one xUnit calls; it changes nothing in the starting store.
    /// </summary>
    public RugTests() : this(store => { })
    {
    }

    /// <summary>
    /// Lets a test put its own values in the store. They go in after the walkthrough's and before
    /// the session opens, so the scene starts with them.
    /// </summary>
    private RugTests(Action<Preferences> arrange)
    {
        var store = Walkthrough.For(SceneNames.Rug).StartingStore();
        arrange(store);
        session = new Session(SceneNames.Rug, store);
        session.StartServices();
        session.Advance();
        player = new Player(session, Style.Careful);
    }

    private Preferences Store => session.Run.Preferences;

    private MatScene Rug => player.Find<MatScene>();

    /// <summary>
    /// The hose's step, started alone on a stage and handed its tool this long after: its start sequence switches the mask's
    /// input off half a second in, which must not undo a tool that came meanwhile, or together with the start.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    public void The_hose_works_however_soon_after_its_start_it_is_handed_over(float delay)
    {
        var stage = new Stage();
        AdCanvas.Build(stage.Run.Scene.Ui);
        var mud = stage.World.Add(new Sprite(RugArt.Mud)).Attach(new ScratchMask { BrushRadius = 1 });
        var tool = stage.Node(8, -4.6f).Hidden();
        var hose = tool.Add(new Sprite(RugArt.Hose)).With(Collider.Box(RugArt.Hose.Bounds));
        hose.Attach(new DragOutMatTool());
        var step = stage.Node().Hidden().Attach(new Mat_Mud
        {
            Tool = tool,
            DragObj = hose,
            Masks = [mud],
            EventName = "MudWash",
            ToolInScene = stage.World.Add(new Sound()),
            PosIn = new(0, -4.6f),
        });

        step.Activate();
        // The delay is cut to whole frames. With 0 no frame runs, and the tool is handed over in
        // the same moment as the start.
        stage.Advance((int)(delay * Run.FramesPerSecond));
        step.doActiveTool();

        // Long enough for the start sequence's switching-off to pass where it is still to come, so
        // the mask is judged after it and not before.
        stage.Advance(90);
        Assert.True(mud.TakesInput, "the mask takes no input once the hose is there");

        stage.Press(hose.Get<ToolDrag>()!.End);
        stage.Move(new(-2, 1), 20);
        stage.Move(new(2, -1), 20);
        stage.Release();
        Assert.True(step._progress > 0, "a stroke with the hose washes nothing off");
    }

    [Fact]
    public void In_the_scene_the_hose_comes_with_the_start_and_its_mask_answers_only_while_it_is_held()
    {
        var hose = player.Find<Mat_Mud>();
        player.Wait(2);
        Assert.True(hose.Mask.TakesInput);

        // A bare finger rubs nothing away; the hose does.
        var rug = RugArt.Rug0.Area;
        Stroke(rug.At(0.2f, 0.5f), rug.At(0.8f, 0.5f));
        // Stroke leaves the finger down. It has to be lifted, and a frame has to see that, before
        // a new press can take up the hose.
        session.Point(session.Pointer, down: false);
        session.Advance();
        Assert.Equal(0, hose.Mask.Erased);

        session.Point(session.Run.Scene.Camera.ToScreen(hose.DragObj.Get<ToolDrag>()!.End), down: true);
        session.Advance(2);
        // The same stroke as the bare finger made, so the hose is the only difference between
        // erasing nothing and erasing something.
        Stroke(rug.At(0.2f, 0.5f), rug.At(0.8f, 0.5f));
        Assert.True(hose.Mask.Erased > 0);
        Assert.True(hose.isWorkng, "the first press starts no water under the rug");

        // The vacuum hears its mask from the start, but the mask answers nothing before the vacuum comes.
        var vacuum = player.Find<Mat_Vacume>();
        Assert.Equal((false, 0f, false), (vacuum.Mask.TakesInput, vacuum.Mask.Erased, vacuum.IsEnding));
    }

    [Fact]
    public void A_step_ends_only_past_its_threshold_and_once()
    {
        var hose = player.Find<Mat_Mud>();
        player.Wait(1);
        // Exactly at the threshold is not yet past it; the step ends only with the 0.001 more
        // given next.
        hose.MaskProgress(hose.progressValue);
        Assert.False(hose.IsEnding);

        hose.MaskProgress(hose.progressValue + 0.001f);
        // A further call with the step already ending, which must not send a second report.
        hose.MaskProgress(1);
        player.Wait(2);
        Assert.Equal((true, 1), (hose.IsDone, session.Reports.Count(report => report.Payload.Contains("MudWash"))));
        // Hardly any rubbing was needed to get here: the end itself leaves the mask wholly erased,
        // deaf to input, and the hose impossible to pick up.
        Assert.Equal((1f, false, false), (hose.Mask.Erased, hose.Mask.TakesInput, hose.DragObj.Get<Collider>()!.Enabled));
        Assert.Null(hose.DragObj.Get<DragOutMatTool>());
    }

    [Fact]
    public void The_vacuum_stores_the_job_once_and_lays_the_clients_own_rug_until_another_is_picked()
    {
        // Read first, because the level the walkthrough starts with is not fixed here; the checks
        // below are relative to it.
        var level = Store.GetInt(Keys.BedroomLevel);
        var vacuum = player.Find<Mat_Vacume>();
        vacuum.Complete();
        // Called twice with no frame between, so the second call comes before anything the first
        // has set going can play out.
        vacuum.Complete();
        player.Wait(2);

        // The level rises by one and not two. Rug number 0 is the client's own rug, laid until
        // another is picked.
        Assert.Equal((level + 1, 1, 1, 0), (Store.GetInt(Keys.BedroomLevel), Store.GetInt(BedroomKeys.RugWorking), Store.GetInt(BedroomKeys.BedroomMat), Store.GetInt(BedroomKeys.RugNumber)));
        Assert.True(Rug.RugOptions.IsActive && Rug.NextBtn.IsActive);
        Assert.Equal(0, session.Reports.Count(report => report.Payload.Contains("Complete")));

        Rug.LoadSelection();
        Rug.LoadSelection();
        player.Wait(1);
        // Leaving twice without picking adds nothing to the level and keeps rug 0.
        Assert.Equal((level + 1, 0, SceneNames.BedroomSelection), (Store.GetInt(Keys.BedroomLevel), Store.GetInt(BedroomKeys.RugNumber), session.Run.Scene.Name));
    }

    /// <summary>A locked rug asks for its ad and changes nothing until the ad grants the reward; an unlocked one is laid at once.</summary>
    [Fact]
    public void A_locked_rug_is_laid_only_when_its_ad_rewards_and_then_stays_unlocked()
    {
        OpenChooser();
        // Slots are indexed by rug number, but the badges begin with rug 1, as rug 0 has none. Rug
        // 2 is therefore slot 2 and badge 1.
        var (slots, badge) = (Rug.RugOptions.Slots, Rug.rewardedIcon[1]);

        player.SkipAd(slots[2]);
        player.Wait(1);
        // An ad that was skipped leaves the picture, the chosen number, the unlock key and the
        // badge as they were.
        Assert.Equal((RugArt.Rug0, 0, 0, true), (Rug.mat.Picture, Store.GetInt(BedroomKeys.RugNumber), Store.GetInt(BedroomKeys.RugUnlocked(2)), badge.Shown));

        player.Wait(2);
        player.WatchAd(slots[2]);
        player.Wait(1);
        // The unlock key now holds the rug's own number, 2, and not a plain 1.
        Assert.Equal((RugArt.Rug2, 2, 2, false), (Rug.mat.Picture, Store.GetInt(BedroomKeys.RugNumber), Store.GetInt(BedroomKeys.RugUnlocked(2)), badge.Shown));

        player.Tap(slots[0]);
        // Checked straight after the tap, as rug 0 needs no ad.
        Assert.Equal((RugArt.Rug0, 0), (Rug.mat.Picture, Store.GetInt(BedroomKeys.RugNumber)));
        player.Wait(2);
        player.Tap(slots[2]);
        player.Wait(0.5f);
        // Rug 2 was unlocked above, so choosing it again must lay it without a film.
        Assert.Null(session.Run.Find<AdFilm>());
        Assert.Equal((RugArt.Rug2, 2), (Rug.mat.Picture, Store.GetInt(BedroomKeys.RugNumber)));
        // Unlocking rug 2 must not open rug 1 along with it.
        Assert.Equal(0, Store.GetInt(BedroomKeys.RugUnlocked(1)));
    }

    /// <summary>The unlock key of rug 2 holds 2; a 1 there, as rug 1's key would hold, leaves it locked.</summary>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(2, 1, true)]
    [InlineData(2, 2, false)]
    [InlineData(1, 0, true)]
    public void Each_rug_is_unlocked_by_its_own_number(int rug, int stored, bool locked)
    {
        // The session xUnit's instance holds has already started on an unchanged store, so a
        // second instance is made with the key in place from the beginning.
        var tests = new RugTests(store => store.SetInt(BedroomKeys.RugUnlocked(rug), stored));
        tests.player.Wait(0.5f);
        // Rug 1 has badge 0 and rug 2 has badge 1. The badge and IsUnlocked must give opposite
        // answers: with rug 2 and a stored 1, the badge shows and IsUnlocked is false.
        Assert.Equal(locked, tests.Rug.rewardedIcon[rug - 1].Shown);
        Assert.Equal(!locked, tests.Rug.IsUnlocked(rug));
    }

    [Fact]
    public void Two_quick_asks_for_a_locked_rug_show_one_ad_and_reward_once()
    {
        OpenChooser();
        Rug.SetMat(1);
        // Asked again before a frame has run, while the first request may not yet have put its
        // film on the overlay.
        Rug.SetMat(1);
        session.Advance();
        Assert.Single(session.Run.Overlay.Children, node => node.Get<AdFilm>() != null);

        // Runs past the film's whole length, so the reward is granted without the player touching
        // anything.
        player.Wait(AdFilm.Seconds + 2);
        Assert.Equal((RugArt.Rug1, 1, 1, false), (Rug.mat.Picture, Store.GetInt(BedroomKeys.RugNumber), Store.GetInt(BedroomKeys.RugUnlocked(1)), Rug.rewardedIcon[0].Shown));
    }

    [Fact]
    public void Each_wiping_pass_completes_once_and_fades_the_dinginess_it_uncovered()
    {
        RugWalkthrough.Clean(player);
        var wipers = player.Scene.Components<Mat_Wiper>().ToArray();
        Assert.All(wipers, wiper => Assert.True(wiper.IsDone));
        foreach (var label in new[] { "Wipe_1", "Wipe_2", "Wipe_3" })
        {
            // The whole payload is compared, not just a part of it, so each label must be reported
            // once in exactly this form, with the scene's name as its key.
            Assert.Equal(1, session.Reports.Count(report => report.Payload == $"{{\"{SceneNames.Rug}\":\"{label}\"}}"));
        }

        // The layers may still be fading when the last wipe is done, so they are given half a
        // minute to reach 0.
        player.Wait(30);
        Assert.All(Rug.firstStepLayers.Concat(Rug.secondStepLayers).Concat(Rug.thirdStepLayers), layer => Assert.Equal(0, layer.Alpha));
    }

    [Fact]
    public void The_squeegees_foam_gathers_while_it_is_dragged_and_is_gone_when_it_is_let_go()
    {
        PlayUpToTheWipes();
        player.Until(() => player.Scene.Components<Mat_Wiper>().Any(step => step.IsUnderWay), "no wipe starts");
        var wiper = player.Scene.Components<Mat_Wiper>().First(step => step.IsUnderWay);
        player.Wait(1.5f);
        var drag = wiper.DragObj.Get<Mat_WiperTool>()!;
        // Taken at the working end, so the strokes below bring that end, and not the handle, over
        // the rug.
        session.Point(session.Run.Scene.Camera.ToScreen(drag.End), down: true);
        session.Advance(2);

        // The squeegee carries the garden's drag too, and is still taken up with one sound.
        Assert.Single(session.Run.Overlay.Children.OfType<Sound>(), sound => sound.Clip == Sounds.PickUp && sound.IsPlaying);
        var rug = RugArt.Rug0.Area;
        // Five strokes of about a second without lifting the finger, since letting go would clear
        // the foam.
        for (var second = 0; second < 5; second++)
        {
            Stroke(rug.At(0.3f, 0.9f), rug.At(0.7f, 0.9f));
        }

        // By now the foam stands at 0.95, short of fully opaque.
        Assert.Equal(0.95f, drag.jhags[0].Alpha, 3);
        session.Point(session.Pointer, down: false);
        session.Advance();
        // One frame after release both the foam and the value kept for it are back at 0; the
        // squeegee's turn, checked next, is not undone with them.
        Assert.Equal((0f, 0f), (drag.jhags[0].Alpha, drag.colorAlpha));
        Assert.NotEqual(0, wiper.DragObj.WorldRotation);
    }

    private void PlayUpToTheWipes()
    {
        // The three steps are played in the scene's order, each by rubbing its own mask with its
        // own tool, and the wipes come after them.
        player.Step<Mat_Mud>(step => player.Scratch(step.DragObj, step.Mask));
        player.Step<Mat_ScrapperTool>(step => player.Scratch(step.DragObj, step.Mask));
        player.Step<Mat_Scrubber>(step => player.Scratch(step.DragObj, step.Mask));
    }

    private void OpenChooser()
    {
        // Completes the vacuum's step directly instead of playing the cleaning, then waits for the
        // chooser to come up.
        player.Find<Mat_Vacume>().Complete();
        player.Wait(2);
    }

    /// <summary>Moves the held pointer from one world point to another in a second.</summary>
    private void Stroke(Vector2 from, Vector2 to)
    {
        // Both ends are included, so the last frame lands exactly on the target. The cast to float
        // matters: whole-number division would hold the pointer at the start until that last
        // frame.
        for (var frame = 0; frame <= Run.FramesPerSecond; frame++)
        {
            session.Point(session.Run.Scene.Camera.ToScreen(Vector2.Lerp(from, to, (float)frame / Run.FramesPerSecond)), down: true);
            session.Advance();
        }
    }
}
