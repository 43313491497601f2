/*
 * Plays the bird cage job in a simulated session and checks its distances, timings, drawing order
 * and stored keys. A test of a later step first plays the earlier ones with PlayBefore, then calls
 * Underway to wait for its own step and get hold of it. Finger gestures are built from Press,
 * Hover and Release, which set the session's pointer and advance frames; the finger stays down
 * until Release. Durations are differences of the run's frame count divided by the frames per
 * second. Decorated carries the whole job as far as the shield for the tests of its ending.
 */
using GoodAsNew.Common;
using GoodAsNew.Lawn;
using GoodAsNew.Playtest;

namespace GoodAsNew.Tests;

public class BirdCageTests
{
    private readonly Session session;
    private readonly Player player;

    /// <summary>
    /// xUnit builds the class anew for each test case, so each one has its own session, store and
    /// player, already one frame into the scene.
    /// </summary>
    public BirdCageTests()
    {
        session = new Session(SceneNames.BirdCage, Walkthrough.For(SceneNames.BirdCage).StartingStore());
        session.StartServices();
        session.Advance();
        player = new Player(session, Style.Careful);
    }

    private Preferences Store => session.Run.Preferences;

    /// <summary>
    /// Read through the session each time, so that it follows the scene that is running now.
    /// </summary>
    private Camera Camera => session.Run.Scene.Camera;

    /// <summary>
    /// The two distances lie just either side of the limit, 0.01 inside and 0.02 outside.
    /// </summary>
    [Theory]
    [InlineData(1.99f, true)]
    [InlineData(2.02f, false)]
    public void A_bird_hops_into_the_travel_cage_only_strictly_within_two_of_it(float distance, bool hopsIn)
    {
        var step = Underway<BirdInCageObj>();
        var drag = step._RedBird_Drag;
        player.Until(() => drag.Enabled, "the birds are never handed over");

        Carry(drag, step.Cage.WorldPosition + new Vector2(distance, 0));
        // Checked while the finger is still down: coming near enough is what makes the bird hop
        // in, not letting go. Its drag is destroyed at that moment, so the bird can't be carried
        // again.
        Assert.Equal(hopsIn ? 1 : 0, step.counter);
        Assert.Equal(hopsIn, drag.IsDestroyed);

        // Let go short, it flies back to its perch, stops flapping and sinks back among the cage's sprites.
        Release();
        player.Wait(0.5f);
        if (!hopsIn)
        {
            Assert.Equal(BirdCageArt.RedBird.Place, drag.Node.WorldPosition);
            Assert.False(drag._Animator.GetBool(BirdInCageDrag.Fly));
            Assert.Equal(BirdCageArt.RedBird.Order, ((Sprite)drag.Node).Order);
        }
    }

    /// <summary>On either place of the travel cage's perch, a bird stands with its head under the top of the cage's bars.</summary>
    [Fact]
    public void Either_bird_fits_under_the_travel_cages_roof_on_either_place()
    {
        // The two places are positions inside the travel cage, while the picture's area is given
        // in the scene. Taking away the cage's own place brings the bars into the same
        // coordinates.
        var bars = BirdCageArt.TravelCageFront.Area.Moved(-BirdCageArt.TravelCage.Place);
        foreach (var place in new[] { BirdInCageObj.FirstPlace, BirdInCageObj.SecondPlace })
        {
            Assert.All([BirdCageArt.RedBird, BirdCageArt.YellowBird], bird => Assert.InRange(place.Y + bird.Bounds.Top, bars.Bottom, bars.Top));
        }
    }

    [Fact]
    public void The_first_bird_in_takes_the_first_place_whichever_it_is_and_the_second_shuts_the_door_and_ends_the_step_behind_the_fade()
    {
        var step = Underway<BirdInCageObj>();
        // The red bird starts between the back of the old cage and its left net, which gives the
        // later check inside the travel cage something to differ from.
        Inside(step._RedBird_Drag.Node, BirdCageArt.OldCage, BirdCageArt.NetLeft);
        var heard = new List<string>();
        // The text is put together at the moment the event fires. It therefore records that the
        // event comes before the panel is shown and before the step is reported, an order that
        // checks made after the step could not see.
        step.Then(() => heard.Add($"event, panel {AdCanvas._instance.ContinueBtn.Shown}, reported {session.Reported(SceneNames.BirdCage, "BirdInCageObj")}"));
        player.Until(() => step._YellowBird_Drag.Enabled, "the birds are never handed over");
        Carry(step._YellowBird_Drag, step.Cage.WorldPosition);
        Release();
        player.Wait(0.3f);
        // The yellow bird goes first here and still gets FirstPlace, so places follow the order of
        // arrival and not the bird. The door stays flipped, which is its open state, until the
        // second bird is in.
        Assert.Equal((1, BirdInCageObj.FirstPlace), (step.counter, step._YellowBird_Drag.Node.Position));
        Assert.True(step.CageDoor.FlipX);

        Carry(step._RedBird_Drag, step.Cage.WorldPosition);
        Release();
        player.Wait(0.3f);
        Assert.Equal((2, BirdInCageObj.SecondPlace), (step.counter, step._RedBird_Drag.Node.Position));
        Assert.Same(step.Cage, step._RedBird_Drag.Node.Parent);
        // The red bird now hangs under the travel cage, so its sprites must have moved to that
        // cage's range of drawing orders as well.
        Inside(step._RedBird_Drag.Node, BirdCageArt.TravelCage, BirdCageArt.TravelCageFront);

        player.Wait(1.1f);
        Assert.False(step.CageDoor.FlipX);
        player.Until(() => step.IsDone, "the step never ends");
        Assert.Equal(["event, panel False, reported 0"], heard);
        Assert.Equal(1, session.Reported(SceneNames.BirdCage, "BirdInCageObj"));
    }

    [Fact]
    public void The_litter_is_emptied_with_no_input_in_7_1_s_and_its_bag_is_gone_behind_the_black()
    {
        BirdCageWalkthrough.PlayBefore<BirdLitterObj>(player);
        var step = Underway<BirdLitterObj>();
        // Counting starts once the step is under way, and no pointer input follows, so the range
        // of 7.05 to 7.2 s measures the step running by itself.
        var from = session.Run.Frame;
        player.Until(() => step.IsDone, "the litter never ends");
        Assert.InRange((session.Run.Frame - from) / (float)Run.FramesPerSecond, 7.05f, 7.2f);
        Assert.Equal((1f, false, false), (step.LitterSp.Alpha, step.LitterBag.Shown, step.SoundLitter.IsPlaying));
        Assert.Equal(1, session.Reported(SceneNames.BirdCage, "BirdLitterObj"));
    }

    [Fact]
    public void The_shovel_ignores_a_press_before_it_is_ready_then_digs_only_while_a_finger_is_down()
    {
        BirdCageWalkthrough.PlayBefore<ShovelAuto>(player);
        var step = Underway<ShovelAuto>();
        var spot = BirdCageArt.DigSpot + new Vector2(0, -3);
        // This press comes before the step is ready and must not start the clip. It is released
        // before the wait, so that the later digging comes from a fresh press.
        Hover(spot, 0.3f);
        Assert.False(step._ShovelAnim.Enabled);
        Release();
        player.Until(() => step.Working, "the shovel is never ready");
        Assert.True(step.HandIndi.Shown);

        Hover(spot, 1);
        Assert.True(step._ShovelAnim.Enabled && !step.HandIndi.Shown && step.MudPar.Shown);
        Release();
        var (clip, weeds) = (step._ShovelAnim, player.Scene.Nodes().OfType<Sprite>().First(sprite => sprite.Picture == BirdCageArt.Weeds));
        // Taken right after the finger lifts and compared a second later: the weeds must neither
        // fade further nor grow back while nobody digs.
        var left = weeds.Alpha;
        player.Wait(1);
        Assert.Equal((false, true, false, left), (clip.Enabled, step.HandIndi.Shown, step.MudPar.Shown, weeds.Alpha));

        // The second press carries on from the alpha already reached, and Hover leaves the finger
        // down when it returns.
        Hover(spot, 4);
        player.Until(() => step.IsDone, "the dig never ends");
        Assert.Equal((0f, 1), (weeds.Alpha, session.Reported(SceneNames.BirdCage, "ShovelAuto")));
    }

    [Fact]
    public void A_piece_of_rubbish_comes_under_the_finger_by_its_middle_wherever_it_was_grabbed()
    {
        BirdCageWalkthrough.PlayBefore<CageTrashWork>(player);
        var step = Underway<CageTrashWork>();
        // The pieces get their ToolDrag only when they are handed over, so its presence is the
        // sign that they can be grabbed.
        player.Until(() => step.DraggableTrash[0].Get<ToolDrag>() != null, "the rubbish is never handed over");
        var piece = step.DraggableTrash[0];
        // At 0.9 of the width and half the height, the grab is well off the middle. A drag that
        // kept the grab offset would miss the final check by far more than 0.01.
        var edge = piece.WorldBounds.At(0.9f, 0.5f);
        Press(edge);
        var spot = edge + new Vector2(1, 1);
        // The finger rests for two seconds so that the piece has time to catch up with it before
        // the distance is measured.
        Hover(spot, 2);
        Assert.True(Vector2.Distance(spot, piece.Get<ToolDrag>()!.End) < 0.01f, $"the piece's middle is at {piece.WorldPosition}, not under {spot}");
    }

    [Fact]
    public void The_cutter_shows_its_spot_only_while_held_and_once_there_throws_each_panel_off_after_its_three_strips()
    {
        BirdCageWalkthrough.PlayBefore<NetCuttingObj>(player);
        var step = Underway<NetCuttingObj>();
        var drag = step._cutterDrag;
        // Both flags are awaited, because the press below must meet a drag that is enabled and has
        // also started.
        player.Until(() => drag.Enabled && drag.HasStarted, "the cutter is never handed over");
        var (rest, marker) = (step.Cutter.Position, drag.HandIndi);

        // Let go short of the spot, the cutter hops back and the spot hides again.
        Press(drag.End);
        Assert.True(marker.Shown);
        // Half a unit left and up is a real move that still ends short of the spot, so letting go
        // must send the cutter back to the very position recorded in rest.
        Hover(drag.End + new Vector2(-0.5f, 0.5f), 0.5f);
        Release();
        player.Wait(0.5f);
        Assert.Equal((false, rest), (marker.Shown, step.Cutter.Position));

        var net = player.Find<CuttingAnimNet>();
        player.Drag(step.Cutter, marker.WorldPosition);
        Assert.False(marker.Shown);
        player.Until(() => step.CutterAnim.Enabled, "the cutter never snips");
        // The clock runs from the first snip to the moment when the first panel takes the thrown
        // order. That span covers its three strips and must last 4.7 to 4.9 s.
        var from = session.Run.Frame;
        player.Until(() => net.Cage1.Order == CuttingAnimNet.ThrownOrder, "the first panel is never thrown off");
        Assert.InRange((session.Run.Frame - from) / (float)Run.FramesPerSecond, 4.7f, 4.9f);
        // By now each bone of the first panel must have shrunk to the snipped width, compared to
        // three decimals. The step is still open, since other panels are left.
        Assert.All(net.cage1Bone, bone => Assert.Equal(CuttingAnimNet.Snipped, bone.Scale.X, 3));
        Assert.False(step.IsDone);

        player.Until(() => step.IsDone, "the cut never ends");
        Assert.True(step.AllNets.All(panel => !panel.Shown) && !step.Cutter.Shown && !net.SpringCutSound.IsPlaying);
        Assert.Equal(1, session.Reported(SceneNames.BirdCage, "NetCuttingObj"));
    }

    [Fact]
    public void A_net_piece_shows_its_place_faintly_while_held_and_the_step_ends_only_with_the_second_piece()
    {
        BirdCageWalkthrough.PlayBefore<NetPlacingObj>(player);
        var step = Underway<NetPlacingObj>();
        player.Until(() => step.Net_working1.IsActive && step.Net_working1.Get<NetPlacingDrag>()!.HasStarted, "the first piece is never offered");
        var drag = step.Net_working1.Get<NetPlacingDrag>()!;
        Press(drag.End);
        // A move of 0.3 is enough to hold the piece but not to place it. The target's alpha thus
        // goes through three values in this test: Preview while held, 0 when let go, and 1 once
        // placed.
        Hover(drag.End + new Vector2(0.3f, 0), 0.3f);
        Assert.Equal(NetPlacingDrag.Preview, drag.PlacedNet.Alpha);
        Release();
        Assert.Equal(0, drag.PlacedNet.Alpha);

        player.Drag(step.Net_working1, drag.PlacedNet);
        player.Wait(1);
        // With one piece in place the step must not even have begun to end; the second piece is
        // offered only afterwards.
        Assert.Equal((1f, false, false), (drag.PlacedNet.Alpha, step.Net_working1.Shown, step.IsEnding));
        player.Until(() => step.Net_working2.IsActive, "the second piece is never offered");
        player.Drag(step.Net_working2, step.Net_working2.Get<NetPlacingDrag>()!.PlacedNet);
        player.Until(() => step.IsDone, "the step never ends");
        Assert.True(step.PNet_working3.Shown && step.PNet_working4.Shown && !step.NetRoll.Shown);
    }

    [Fact]
    public void The_camera_stays_low_from_the_rubbish_until_the_hinge_is_confirmed_and_the_hinge_is_stored_as_it_is_picked()
    {
        BirdCageWalkthrough.PlayBefore<CageTrashWork>(player);
        Underway<CageTrashWork>();
        // Gives the camera time to reach its low position before recording starts, because each
        // recorded height must equal ViewY to three decimals.
        player.Wait(0.6f);
        var heights = new List<float>();
        session.FrameEnded += Note;
        BirdCageWalkthrough.PlaySteps(player, from: typeof(CageTrashWork));
        var ui = player.Find<CageUI>();
        player.Until(() => ui.HingePanel.IsActive, "the hinge is never offered");
        player.Wait(0.5f);
        player.Tap(ui.HingePanel.Slots[0]);
        // Read before Ok is tapped, which shows that the pick itself writes the key.
        Assert.Equal(1, Store.GetInt(LawnKeys.HingeFix));
        player.Wait(1.2f);
        player.Tap(ui.HingePanel.Ok);
        player.Wait(0.8f);
        // Recording stops 0.8 s after the tick, with the view still low. After another 0.7 s the
        // camera must be at height 0 with CageView as its size, so the change falls between the
        // two.
        session.FrameEnded -= Note;
        Assert.All(heights, height => Assert.Equal(CageTrashWork.ViewY, height, 3));

        player.Wait(0.7f);
        Assert.Equal((0f, CageUI.CageView), (Camera.Y, Camera.Size));
        Assert.True(ui.FinalCage.Shown && !ui.Doorsprites.Shown && ui.HousePanel.IsActive);

        void Note() => heights.Add(Camera.Y);
    }

    [Fact]
    public void The_birds_fly_home_once_however_often_the_shield_is_asked_for_and_the_keys_come_4_72_s_later()
    {
        var ui = Decorated();
        var level = Store.GetInt(Keys.LawnLevel);
        var shield = session.Run.Scene.Nodes().First(node => node.Name == BirdCageScene.ShieldButtonName);
        // The button grows as it appears, so being active is not enough: the tap waits until it is
        // within 0.01 of its full scale.
        player.Until(() => shield.IsActive && shield.Scale.X > BirdCageScene.ButtonScale - 0.01f, "the shield is never offered");
        // Here -1 means not seen yet. Note replaces each value with the first frame on which its
        // condition holds and leaves it alone after that.
        var (shielded, stored) = (-1L, -1L);
        session.FrameEnded += Note;
        player.Tap(shield);
        // A second request straight after the tap. Together with the one made after the job is
        // stored, it must leave the level raised by one only.
        ui.PlantsSheld();
        player.Until(() => Store.IsSet(LawnKeys.CageWorking), "the job is never stored");
        session.FrameEnded -= Note;
        Assert.InRange((stored - shielded) / (float)Run.FramesPerSecond, 4.71f, 4.78f);
        Assert.Equal(level + 1, Store.GetInt(Keys.LawnLevel));
        Assert.True(ui.NextBtn.Shown);

        // The birds are at home, out of the travel cage, which has left the screen.
        player.Wait(0.6f);
        ui.PlantsSheld();
        // Six seconds is longer than the 4.72 s flight, so a flight begun again by the last
        // request would have had time to raise the level once more.
        player.Wait(6);
        Assert.Equal(level + 1, Store.GetInt(Keys.LawnLevel));
        Assert.Same(session.Run.Scene.World, ui._RedBirdAnim.Node.Parent);
        // RedHome is an offset from where the cage stands, so the two are added before comparing
        // with a position in the world.
        Assert.True(Vector2.Distance(BirdInCageObj.CageStands + CageUI.RedHome, ui._RedBirdAnim.Node.WorldPosition) < 0.01f);
        Assert.True(Vector2.Distance(CageUI.CageGone, ui._cage.Position) < 0.01f);
        Assert.False(ui._CageDoor.FlipX);
        Inside(ui._YellowBirdAnim.Node, BirdCageArt.FinalCage, BirdCageArt.PlacedNet1);

        void Note()
        {
            shielded = shielded < 0 && ui.IsShielded ? session.Run.Frame : shielded;
            stored = stored < 0 && Store.IsSet(LawnKeys.CageWorking) ? session.Run.Frame : stored;
        }
    }

    [Fact]
    public void Next_taken_twice_leads_to_the_garden_once_and_raises_the_level_once()
    {
        var ui = Decorated();
        var level = Store.GetInt(Keys.LawnLevel);
        ui.PlantsSheld();
        player.Until(() => ui.Ending.IsDone, "the job is never done");
        ui.NextBtn_Click();
        ui.NextBtn_Click();
        // Two clicks and a direct call of the arrival all ask for the same ending. The level, the
        // visit to the garden and the Complete report must each count once.
        ui.NextBtnArrive();
        player.AwaitExit(player.Scene);
        Assert.Equal((level + 1, 1), (Store.GetInt(Keys.LawnLevel), session.Visited.Count(scene => scene == SceneNames.LawnSelection)));
        Assert.Equal(1, session.Reported(SceneNames.BirdCage, "Complete"));
    }

    /// <summary>Plays every step and every bar, up to the shield.</summary>
    private CageUI Decorated()
    {
        BirdCageWalkthrough.PlaySteps(player);
        var ui = player.Find<CageUI>();
        player.Until(() => ui.HingePanel.IsActive, "the hinge is never offered");
        player.Choose(ui.HingePanel, 0);
        // Bars and picks are paired by position, so this order has to match that of
        // BirdCageWalkthrough.Picks: house, perch, flower, bowl.
        foreach (var (bar, (_, design)) in new[] { ui.HousePanel, ui.PerchPanel, ui.FlowerPanel, ui.BowlPanel }.Zip(BirdCageWalkthrough.Picks))
        {
            // A bar becomes active before it has finished moving in, so the choice also waits
            // until it is within one unit of its open height or above it.
            player.Until(() => bar.IsActive && bar.Y >= Chooser.OpenY - 1, "a bar is never offered");
            player.Choose(bar, design);
        }

        // Makes sure that each design really reached the store before a test builds on it.
        Assert.Equal(BirdCageWalkthrough.Picks.Select(pick => pick.Design), BirdCageWalkthrough.Picks.Select(pick => Store.GetInt(pick.Key)));
        return ui;
    }

    /// <summary>Every sprite of the bird is drawn inside the cage: before its back, behind its front.</summary>
    private static void Inside(Node bird, Picture back, Picture front) =>
        Assert.All(BirdInCageDrag.SpritesOf(bird), sprite => Assert.InRange(sprite.Order, back.Order + 1, front.Order - 1));

    private T Underway<T>() where T : Step
    {
        // Waits on the same condition that the next line searches with, so First has a match.
        // Several components of the type may exist; the one under way is returned.
        player.Until(() => player.Scene.Components<T>().Any(step => step.IsUnderWay), $"{typeof(T).Name} never starts");
        return player.Scene.Components<T>().First(step => step.IsUnderWay);
    }

    /// <summary>Carries a bird from the right, level with the cage's foot, so that it passes nowhere nearer the cage than the point.</summary>
    private void Carry(BirdInCageDrag bird, Vector2 to)
    {
        // Leaves the finger down at the target, so a caller that wants the bird let go must call
        // Release itself.
        Press(bird.End);
        Hover(to + new Vector2(4, 0), 3);
        Hover(to, 4);
    }

    private void Press(Vector2 world)
    {
        session.Point(Camera.ToScreen(world), down: true);
        session.Advance(2);
    }

    private void Hover(Vector2 world, float seconds)
    {
        for (var frame = 0; frame < seconds * Run.FramesPerSecond; frame++)
        {
            // The screen point is worked out again on each frame, so the finger stays on the same
            // spot of the world even while the camera moves or zooms.
            session.Point(Camera.ToScreen(world), down: true);
            session.Advance();
        }
    }

    private void Release()
    {
        // Lifts the finger where it last was, so that letting go adds no movement of its own.
        session.Point(session.Pointer, down: false);
        session.Advance();
    }
}
