/*
 * Checks the cat's job: forceps and vibration on a bare Stage, and the items, the shampoo and the
 * final button in a Session of the real scene. Session tests let a few frames pass, find a step
 * through a Player and then move the pointer or call the step directly. Several of them guard one
 * rule: something that can be set off twice, such as a loosened item, a pour or a stored level,
 * must count once.
 */
using GoodAsNew.Backyard;
using GoodAsNew.Baked;
using GoodAsNew.Common;
using GoodAsNew.Playtest;

namespace GoodAsNew.Tests;

public class PetTests
{
    [Fact]
    public void Forceps_brought_between_two_maggots_take_the_first_and_no_other()
    {
        var stage = new Stage();
        var reached = new List<Node>();
        var first = stage.Node(1, 0);
        var second = stage.Node(1.3f, 0);
        var forceps = stage.World.Add(new Sprite(ToolsArt.Sponge) { Name = "Clipper" }).At(default);
        forceps.Attach(new ClipperDrag { Targets = [first, second], Reached = reached.Add });
        stage.Advance();

        stage.Press(forceps.WorldPosition);
        // The first stop, 1.15, is midway between the maggots at 1 and 1.3; the second is right on
        // the other maggot, which must still be left alone.
        stage.Move(new(1.15f, 0), frames: 10);
        stage.Move(new(1.3f, 0), frames: 10);
        Assert.Equal([first], reached);
    }

    /// <summary>
    /// Each item is pressed and pulled sideways 8 px every quarter second, as a careful player does, and let go as soon as it
    /// gives; with a let-go distance it is first let go that far out, must hop back still caught, and is then pulled again.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(48)]
    public void Items_pulled_slowly_or_let_go_early_each_come_loose_once_and_the_mud_follows(int letGoAt)
    {
        var session = new Session(SceneNames.Pet, Walkthrough.For(SceneNames.Pet).StartingStore());
        session.Advance(2);
        var player = new Player(session, Style.Careful);
        var step = player.Find<ItemsDragAbleControler>();
        // An item without a collider can't be pressed, so the pulling waits until each has one.
        player.Until(() => step.DragAbleObjects.All(item => item.Get<Collider>() != null), "the items can't be taken");
        var camera = session.Run.Scene.Camera;
        foreach (var item in step.DragAbleObjects)
        {
            var pulling = item.Get<BreakJointitems>()!;
            // Items left of the middle are pulled left and the others right. The count is noted
            // first, so that each item can be shown to add exactly one.
            var (at, side, counted) = (camera.ToScreen(item.WorldPosition), item.X < 0 ? -1 : 1, step.count);
            // The item swings on its hinge, so the place to compare is the hinge's anchor in the
            // world, not the item's middle.
            var hung = item.ToWorld(item.Get<Hinge>()!.Anchor);
            if (letGoAt > 0)
            {
                Pull(pulling, at, side, letGoAt);
                session.Point(session.Pointer, down: false);
                session.Advance(40);
                // The flag onetime is true while the item is caught and turns false when it comes
                // loose, so a let-go at 48 pixels must leave it true and the hinge in place.
                Assert.True(pulling.onetime && item.Get<Hinge>() != null, $"{item.Name} let go short of free came loose");
                Assert.InRange(Vector2.Distance(item.ToWorld(item.Get<Hinge>()!.Anchor), hung), 0, 0.1f);
                Assert.Equal(counted, step.count);
            }

            Pull(pulling, at, side, 200);
            session.Point(session.Pointer, down: false);
            session.Advance();
            Assert.False(pulling.onetime, $"{item.Name} never came loose");
            Assert.Equal(counted + 1, step.count);
        }

        player.Until(() => player.Find<CatMud>().IsUnderWay, "the mud step never starts");
        player.Until(() => step.DragAbleObjects.All(item => item.IsDestroyed), "a loose item never leaves");
        // The whole set of items makes one report, not one for each item.
        Assert.Single(session.Reports, report => report.Payload.Contains("\"Waste\""));

        // Presses, then moves 8 pixels at a time with 15 frames between, so 48 pixels are six
        // jerks. It stops early once the item is loose and leaves the finger down for the caller
        // to lift.
        void Pull(BreakJointitems pulling, Vector2 from, int side, int pixels)
        {
            session.Point(from, down: true);
            session.Advance();
            for (var moved = 8; moved <= pixels && pulling.onetime && pulling.Node.Get<Hinge>() != null; moved += 8)
            {
                session.Point(from + new Vector2(side * moved, 0), down: true);
                session.Advance(15);
            }
        }
    }

    [Fact]
    public void An_item_whose_hinge_gives_way_by_itself_falls_and_counts_once()
    {
        var session = new Session(SceneNames.Pet, Walkthrough.For(SceneNames.Pet).StartingStore());
        session.Advance(2);
        var player = new Player(session, Style.Careful);
        var step = player.Find<ItemsDragAbleControler>();
        player.Until(() => step.DragAbleObjects.All(item => item.Get<Collider>() != null), "the items can't be taken");
        var knocked = step.DragAbleObjects[2];

        // As a knock past its break force would.
        knocked.Get<Hinge>()!.Destroy();
        session.Advance(2);
        // Without a collider the falling item can't be taken again, and the count must still be 1
        // after it is destroyed.
        Assert.Equal((1, false, null), (step.count, knocked.Get<BreakJointitems>()!.onetime, knocked.Get<Collider>()));
        player.Until(() => knocked.IsDestroyed, "the loose item never falls away");
        Assert.Equal(1, step.count);
    }

    [Fact]
    public void The_forceps_are_taken_up_without_a_buzz_that_a_garden_tool_gives()
    {
        var stage = new Stage();
        var buzzes = 0;
        stage.Run.State<Haptics>().Pulsed += () => buzzes++;
        // Vibration is switched on, or silence from the forceps would prove nothing. The trowel,
        // pressed afterwards, shows that a buzz would have been counted.
        stage.Run.Preferences.SetInt(Keys.IsVibrate, 1);
        var forceps = stage.World.Add(new Sprite(ToolsArt.Sponge) { Name = "Clipper" }).At(default);
        forceps.Attach(new ClipperDrag { Targets = [], Reached = _ => { } });
        var trowel = stage.World.Add(new Sprite(ToolsArt.Sponge)).At(new(3, 0));
        trowel.Attach(new DragOutDoorTool());
        stage.Advance();

        stage.Press(forceps.WorldPosition);
        stage.Release();
        Assert.Equal(0, buzzes);
        stage.Press(trowel.WorldPosition);
        stage.Release();
        Assert.Equal(1, buzzes);
    }

    [Fact]
    public void Shampoo_held_on_over_her_shoulder_pours_once()
    {
        var session = new Session(SceneNames.Pet, Walkthrough.For(SceneNames.Pet).StartingStore());
        var player = new Player(session, Style.Careful);
        // The shampoo comes after the items and the mud, so both are played through first.
        player.Step<ItemsDragAbleControler>(step =>
        {
            foreach (var item in step.DragAbleObjects)
            {
                var from = item.WorldPosition;
                var side = item.X < 0 ? -1 : 1;
                player.Stroke(item, [from + new Vector2(side * 1.2f, 0.4f), from + new Vector2(side * 2.6f, 1.6f)], () => item.Get<BreakJointitems>() is { onetime: false });
            }
        });
        player.Step<CatMud>(step => player.Scratch(step.Tool, step.Mask));
        var shampoo = player.Find<CatShampo>();
        var poured = 0;
        shampoo.Then(() => poured++);
        player.Until(() => shampoo.Bottle.Get<DragOutDoorTool>() is { HasStarted: true }, "the bottle never comes");

        // Pressed on the bottle, carried over the shoulder and kept there while the pour plays out.
        session.Point(session.Run.Scene.Camera.ToScreen(shampoo.Bottle.WorldPosition), down: true);
        session.Advance(2);
        // The bottle is carried to where its hint, not its own middle, lies on the point area, so
        // the hint's offset from the bottle is taken off: a hint one unit above puts the bottle
        // one unit below.
        var over = shampoo.PointArea.WorldPosition - (shampoo.Hint.WorldPosition - shampoo.Bottle.WorldPosition);
        for (var frame = 0; frame < 240; frame++)
        {
            // The finger shifts by a tenth of a unit every other frame, so the bottle is kept
            // moving over the spot for 240 frames and has many chances to pour again.
            session.Point(session.Run.Scene.Camera.ToScreen(over + new Vector2(frame % 2 * 0.1f, 0)), down: true);
            session.Advance();
        }

        Assert.Equal((1, 1), (poured, session.Reports.Count(report => report.Payload.Contains("\"Shampo\""))));
    }

    [Fact]
    public void A_buzzing_holder_buzzes_once_a_hold_even_with_vibration_off()
    {
        var stage = new Stage();
        // Both events go into one list, so their order is checked too: each rumble must be stilled
        // before the next begins.
        var (haptics, felt) = (stage.Run.State<Haptics>(), new List<string>());
        haptics.Rumbled += (intensity, sharpness, seconds) => felt.Add($"rumble {intensity} {sharpness} {seconds}");
        haptics.Stilled += () => felt.Add("still");
        stage.Run.Preferences.SetInt(Keys.IsVibrate, 0);
        var holder = stage.Node().With(Collider.Circle(1)).Attach(new PlayAndStopVibaration());
        stage.Advance();

        // This call and the two presses are three requests for a buzz, yet the list may hold two
        // rumbles.
        holder.StartContinuousVibration();
        stage.Press(default);
        stage.Release();
        stage.Press(default);
        stage.Release();
        Assert.Equal(["rumble 0.7 0.5 20", "still", "rumble 0.7 0.5 20", "still"], felt);
        Assert.False(holder.isVibrating);
    }

    [Fact]
    public void A_second_press_of_the_final_button_counts_the_cat_once()
    {
        var store = Walkthrough.For(SceneNames.Pet).StartingStore();
        var before = store.GetInt(Keys.OutDoorLevel);
        var session = new Session(SceneNames.Pet, store);
        session.Advance(2);
        var canvas = new Player(session, Style.Careful).Find<CatGamePlay>();
        canvas.Ending.Complete();
        session.Advance(30);
        // Completing the ending stores nothing by itself; the key is set when the selection is
        // loaded.
        Assert.Equal(0, session.Run.Preferences.GetInt(BackyardKeys.Cat));

        // Both calls come before another frame passes, as a quick double press would, and the
        // level may rise by one only.
        canvas.LoadSelection();
        canvas.LoadSelection();
        session.Advance(2);
        Assert.Equal((before + 1, 1), (session.Run.Preferences.GetInt(Keys.OutDoorLevel), session.Run.Preferences.GetInt(BackyardKeys.Cat)));
    }
}
