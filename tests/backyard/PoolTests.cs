/*
 * Plays the pool scene's steps with a simulated finger and checks that repeated taps, long holds
 * and revisited places do not make a step count, report or end twice. The constructor opens the
 * scene over a prepared store, and a Player brings the game up to the step under test. From there
 * the private helpers steer the pointer by hand: Press takes hold, Hover and HoverUntil drag while
 * held, and the test itself lifts the finger. The water-pouring and tap-mover tests build their
 * step alone on a bare Stage instead, and leave the scene's session unused.
 */
using GoodAsNew.Backyard;
using GoodAsNew.Baked;
using GoodAsNew.Common;
using GoodAsNew.Playtest;

namespace GoodAsNew.Tests;

public class PoolTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for every test, so the session, its store and its
    /// reports are not shared between tests.
    /// </summary>
    private readonly Session session;
    private readonly Player player;

    public PoolTests()
    {
        var store = Walkthrough.For(SceneNames.Pool).StartingStore();
        // Set before the session is built over the store. The final-button test counts on this 2
        // becoming 3.
        store.SetInt(Keys.OutDoorLevel, 2);
        session = new Session(SceneNames.Pool, store);
        session.StartServices();
        session.Advance();
        player = new Player(session, Style.Careful);
    }

    private Preferences Store => session.Run.Preferences;

    private int Reported(string label) => session.Reported(SceneNames.Pool, label);

    [Fact]
    public void The_final_button_stores_the_pool_and_counts_it_once_however_often_it_is_tapped()
    {
        var pool = player.Find<PoolManager>();
        pool.ShowLevelCompleteEffect();
        player.Wait(2);
        // The baseline: the button is out, but showing it has stored nothing yet, so the changes
        // checked below come from the taps and calls that follow.
        Assert.Equal((true, 0, 2), (pool.FinalBtn.IsActive, Store.GetInt(BackyardKeys.Pool), Store.GetInt(Keys.OutDoorLevel)));

        var button = pool.FinalBtn.Get<Button>()!;
        // Both clicks fall between the same two frames. The direct LoadSelection calls then repeat
        // the request once before and once after the game has had frames to act on it.
        button.Click();
        button.Click();
        pool.LoadSelection();
        session.Advance(2);
        pool.LoadSelection();
        session.Advance(2);

        // The level goes from 2 to 3 and no further in spite of four requests, and no "Complete"
        // report is expected from the pool.
        Assert.Equal((1, 3, 0), (Store.GetInt(BackyardKeys.Pool), Store.GetInt(Keys.OutDoorLevel), Reported("Complete")));
        Assert.Equal(SceneNames.SelectionOutDoor, session.Run.Scene.Name);
    }

    [Fact]
    public void Each_piece_flies_into_the_vacuum_once_and_the_vacuum_leaves_once()
    {
        PoolWalkthrough.PlayBefore<AgilRemover>(player);
        var step = Underway<AgilRemover>();
        player.Wait(1);
        var drag = step.Vacuum.Get<ToolDrag>()!;
        Press(drag.End);

        // The nozzle stays over the first piece's place long after it has flown in, and sucks in nothing more there.
        Hover(step.Trash[0].WorldPosition, 1.5f);
        // Checked frame by frame, because a pop that starts and finishes within this second would
        // go unnoticed by one check at the end.
        for (var frame = 0; frame < Run.FramesPerSecond; frame++)
        {
            Hover(step.Trash[0].WorldPosition, 1f / Run.FramesPerSecond);
            Assert.False(Popping(), "the piece flies in again");
        }

        // The piece has to be gone in three places: the list of those left, its flying animation
        // and the piece lying in the pool.
        Assert.Equal((false, false, false), (step.Left.Contains(step.Trash[0]), step.TrashAnim[0].Shown, step.Trash[0].Shown));

        // The first piece is already in, so only the others are visited, 1.2 seconds each.
        foreach (var piece in step.Trash.Skip(1))
        {
            Hover(piece.WorldPosition, 1.2f);
        }

        // Going back over two emptied places with the tool still held gives the step a chance to
        // end again, which would show as a second report below.
        Hover(step.Trash[4].WorldPosition, 1);
        Hover(step.Trash[0].WorldPosition, 1);
        session.Point(session.Pointer, down: false);
        player.Wait(1);

        Assert.True(step.IsDone);
        Assert.Equal(1, Reported("Vaccum"));
        Assert.All(step.TrashAnim, piece => Assert.False(piece.Shown));
    }

    [Fact]
    public void Each_blob_is_counted_and_collected_once_and_a_catch_during_the_last_collection_ends_the_step_once()
    {
        PoolWalkthrough.PlayBefore<Slime>(player);
        var step = Underway<Slime>();
        player.Wait(1.5f);
        var drag = step.Tongs.Get<ToolDrag>()!;
        // ToArray fixes the places now. A caught blob moves with the tongs, so a lazy query would
        // later give where the blob has gone instead of where it lay.
        var spots = step.slims.Select(blob => blob.WorldPosition).ToArray();
        Press(drag.End);

        for (var i = 0; i < 3; i++)
        {
            // The count rises at the catch, before the blob is dropped. The loop therefore waits
            // for 1, 2 and 3 in turn, then holds the tongs 1.2 higher for a second so that the
            // blob can be collected.
            HoverUntil(spots[i], () => step.slimeCount == i + 1);
            Hover(spots[i] + new Vector2(0, 1.2f), 1);
        }

        // Back over the first blob's place: nothing is there to count.
        Hover(spots[0], 0.5f);
        Assert.Equal(3, step.slimeCount);

        // The fifth is caught while the fourth is still on its way to the bucket.
        var (fourth, fifth) = (step.slims[3], step.slims[4]);
        HoverUntil(spots[3], () => step.slimeCount == 4);
        HoverUntil(spots[4], () => step.slimeCount == 5);
        // Proves that the two collections really overlap; without this the checks below could pass
        // on two separate catches.
        Assert.True(IsIn(fourth, step.Tongs));

        // The picker leaves only once both are out of its jaws.
        HoverUntil(spots[4] + new Vector2(0, 1.2f), () => step.IsEnding);
        // HoverUntil returns as soon as the step is seen ending, so this looks at the jaws at that
        // moment and not after the tongs have left.
        Assert.DoesNotContain(step.slims, blob => IsIn(blob, step.Tongs));
        Hover(spots[4] + new Vector2(0, 1.2f), 1);
        session.Point(session.Pointer, down: false);
        player.Wait(1);

        Assert.Equal((5, 1), (step.slimeCount, Reported("RemoveSlime")));
        Assert.All(step.slims, blob => Assert.False(blob.Shown));
        Assert.False(step.Tongs.Shown);
    }

    /// <summary>Taken where the hint takes it and moved as the hint moves it, the picker reaches every blob from on the screen.</summary>
    [Fact]
    public void Held_as_the_hint_holds_it_the_picker_reaches_every_blob()
    {
        PoolWalkthrough.PlayBefore<Slime>(player);
        var step = Underway<Slime>();
        player.Wait(1.5f);
        var hand = step.DragHint!.Get<HandMovement>()!;
        // The finger goes down at the hint's own offset from the tongs, not at the working end as
        // in the other tests, so from here it leads the blob by hand.Lead.
        Press(step.Tongs.WorldPosition + hand.Grab);

        foreach (var (blob, i) in step.slims.Select((blob, i) => (blob, i)))
        {
            var grip = session.Run.Scene.Camera.ToScreen(blob.WorldPosition + hand.Lead);
            // Canvas.Area is measured from the canvas centre, so the centre is taken off the
            // screen point before the two are compared.
            Assert.True(Canvas.Area.Contains(grip - Canvas.Centre), $"blob {i + 1} is reached only from {grip}, off the screen");
            // The target is worked out once, before the hover starts, so it stays put when the
            // caught blob begins to move.
            HoverUntil(blob.WorldPosition + hand.Lead, () => step.slimeCount == i + 1);
        }
    }

    [Fact]
    public void The_stair_takes_no_tap_before_its_turn_and_one_after()
    {
        var stair = player.Find<RemoveHadel>();
        // The tap lands 1 below the stair's own position. Coming before the stair's turn, it must
        // leave the animation switched off.
        Tap(stair.TargetObj.WorldPosition + new Vector2(0, -1));
        Assert.False(stair.TargetAnim.Enabled);

        PoolWalkthrough.PlayBefore<RemoveHadel>(player);
        // The collider is the sign that the stair can be tapped; the walkthrough alone does not
        // show that it is there yet.
        player.Until(() => stair.TargetObj.Get<Collider>() != null, "the stair never takes a tap");
        Tap(stair.TargetObj.WorldPosition + new Vector2(0, -1));
        // A second tap only three frames after the first, which must not lead to a second report.
        Tap(stair.TargetObj.WorldPosition + new Vector2(0, -1));
        player.Wait(3);
        Assert.Equal((true, 1), (stair.IsDone, Reported("Remove_Stair")));
    }

    [Fact]
    public void The_hose_laid_on_the_rim_fills_the_pool_once_and_brings_the_end_however_long_it_is_held()
    {
        PoolWalkthrough.PlayBefore<WaterFillerStatic>(player);
        var step = Underway<WaterFillerStatic>();
        player.Wait(1);
        Press(step.MainObj.Get<ToolDrag>()!.End);
        HoverUntil(step.EndPoint.WorldPosition, () => step.IsEnding);
        // Seven more seconds on the rim after the end has begun, so that filling again would show
        // as a second report.
        Hover(step.EndPoint.WorldPosition, 7);
        session.Point(session.Pointer, down: false);
        player.Wait(2);

        // The pool's key is still 0 here: filling brings out the final button, and storing is left
        // to its tap.
        Assert.Equal((1, true, 0), (Reported("FillWater"), player.Find<PoolManager>().FinalBtn.IsActive, Store.GetInt(BackyardKeys.Pool)));
    }

    [Fact]
    public void The_mended_tile_can_be_mended_again_and_each_time_brings_the_end()
    {
        var pool = player.Find<PoolManager>();
        pool.CreckRepair();
        player.Wait(3);
        // The second repair starts from a tile already mended. The stored value must stay 1, not
        // grow to 2, and the camera must come back to the same end size.
        pool.CreckRepair();
        player.Wait(3);

        Assert.Equal((1, 0f, true), (Store.GetInt(BackyardKeys.TileRepaird), pool.Creak.Alpha, pool.FinalBtn.IsActive));
        Assert.Equal(PoolManager.EndSize, session.Run.Scene.Camera.Size, 3);
    }

    [Fact]
    public void Water_poured_while_held_fills_the_pool_in_a_hundred_moments_and_ends_once()
    {
        var stage = new Stage();
        AdCanvas.Build(stage.Run.Scene.Ui);
        var reports = new List<string>();
        // Subscribed before the step exists, so that no report of it can be missed.
        stage.Run.State<Services.Reports>().Sent += (_, payload) => reports.Add(payload);
        var water = stage.World.Add(new Sprite(PoolArt.FreshWater) { Alpha = 0 });
        var hose = stage.World.Add(new Sprite(PoolArt.Net) { Shown = false });
        var step = stage.Node().Attach(new FillWater
        {
            Image = water,
            MainObj = hose,
            WaterFillParticle = stage.Node().Hidden(),
            RepairBtn = stage.Node().Hidden(),
            ToolInScene = stage.World.Add(new Sound()),
            FillWaterPar = Effects.Make(Effects.Sparkles, stage.World),
            PosIn = new(0, -2),
        });
        var completed = 0;
        step.Then(() => completed++);
        stage.Advance(40);

        // The test gives the hose no ToolDrag of its own, so the step has to have supplied one
        // during the 40 frames before this.
        stage.Press(hose.Get<ToolDrag>()!.End);
        // Just under a hundred frames of pouring must not be enough to end the step.
        stage.Move(new(0, -1), 98);
        Assert.False(step.IsEnding);
        // The 1200 frames are a cap, not the expected time: a step that does not end fails the
        // assertion below instead of looping for ever.
        for (var frame = 0; frame < 1200 && !step.IsEnding; frame++)
        {
            stage.Advance();
        }

        Assert.True(step.IsEnding);
        // The hose is held for 100 frames past the end and then let go, so a repeated end would
        // raise the completion count above 1.
        stage.Move(new(0, -1), 100);
        stage.Release();
        stage.Advance(120);

        Assert.Equal((1, 1, true), (reports.Count(report => report.Contains("FillWater")), completed, step.RepairBtn.Shown));
        Assert.Equal(FillWater.FilledSize, stage.Run.Scene.Camera.Size, 3);
    }

    [Fact]
    public void The_tap_mover_takes_taps_only_while_it_has_places_left()
    {
        var stage = new Stage();
        var tool = stage.Node(5, 5);
        var target = stage.Node();
        var button = target.Attach(Collider.Box(1, 1));
        var mover = target.Attach(new MoveAble
        {
            StartPostions = [new(5, 5), new(6, 5), new(7, 5)],
            EndPositions = [new(1, 1), new(2, 2)],
            tool = tool,
            BtnCollider = button,
        });
        stage.Advance();

        // Four taps for two moves, with 70 frames after each for the tool to travel. The last two
        // must change nothing, so Count stays at 2.
        for (var tap = 0; tap < 4; tap++)
        {
            stage.Press(default);
            stage.Release();
            stage.Advance(70);
        }

        Assert.Equal((2, false), (mover.Count, button.Enabled));
        Stage.Near(new(7, 5), tool.WorldPosition);
    }

    /// <summary>
    /// Climbs from parent to parent until it meets the holder or runs out of parents. A node held
    /// several levels down counts as in it, but a node is not in itself.
    /// </summary>
    private static bool IsIn(Node node, Node holder) => node.Parent is { } parent && (parent == holder || IsIn(parent, holder));

    /// <summary>
    /// Looks only at the overlay's direct children, and asks for a sound that is playing, so a
    /// finished pop does not count.
    /// </summary>
    private bool Popping() => session.Run.Overlay.Children.OfType<Sound>().Any(sound => sound.Clip == Sounds.Pop && sound.IsPlaying);

    private T Underway<T>() where T : Step
    {
        // No frame passes between this wait and the lookup below, so First still finds the step
        // that ended the wait.
        player.Until(() => player.Scene.Components<T>().Any(step => step.IsUnderWay), $"{typeof(T).Name} never starts");
        return player.Scene.Components<T>().First(step => step.IsUnderWay);
    }

    private void Press(Vector2 world)
    {
        // Points are given in the world but the pointer works on the screen, so they go through
        // the camera as it stands now.
        session.Point(session.Run.Scene.Camera.ToScreen(world), down: true);
        session.Advance(2);
    }

    private void Tap(Vector2 world)
    {
        Press(world);
        session.Point(session.Pointer, down: false);
        session.Advance();
    }

    /// <summary>Keeps the held tool's working end over a point, as the grab was made at that end.</summary>
    private void HoverUntil(Vector2 world, Func<bool> done)
    {
        // The condition is tested before each frame, so nothing is advanced if it already holds.
        // After three seconds without it the test fails.
        for (var frame = 0; !done(); frame++)
        {
            Assert.True(frame < 3 * Run.FramesPerSecond, "the tool never gets there");
            Hover(world, 1f / Run.FramesPerSecond);
        }
    }

    private void Hover(Vector2 world, float seconds)
    {
        // A part of a frame counts as a whole one, and zero seconds runs none. The screen point is
        // worked out anew each frame in case the camera moves, and the finger is still down
        // afterwards.
        for (var frame = 0; frame < seconds * Run.FramesPerSecond; frame++)
        {
            session.Point(session.Run.Scene.Camera.ToScreen(world), down: true);
            session.Advance();
        }
    }
}
