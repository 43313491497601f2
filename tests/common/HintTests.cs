/*
 * Checks when the hint hand shows, what it points at, and that a tool step reacts to its own tool
 * alone. Most tests attach a small step to a bare stage, advance it by frames and read the hint's
 * state. The private steps at the end stand on the real base classes and add as little as they
 * can, so the behaviour seen is that of the base classes. Progress dismisses the hint, and
 * idleness, a released tool or the Continue button brings it back.
 */
using GoodAsNew.Baked;
using GoodAsNew.Common;
using GoodAsNew.LivingRoom;

namespace GoodAsNew.Tests;

public class HintTests
{
    /// <summary>
    /// The idle time in whole frames; the cast drops a fraction, and the tests leave a few frames
    /// of margin around it.
    /// </summary>
    private static readonly int Idle = (int)(Hints.IdleSeconds * Run.FramesPerSecond);

    private readonly Stage stage = new();

    /// <summary>
    /// Built for every test, since Continue is reached through AdCanvas._instance.
    /// </summary>
    public HintTests() => AdCanvas.Build(stage.Run.Scene.Ui);

    [Fact]
    public void The_hint_comes_back_whenever_the_player_has_got_nowhere_for_a_few_seconds()
    {
        var step = stage.Node().Attach(new Rounds { Tool = Tool(), DragHint = Hints.Drag(default, new(0, 3)) });
        stage.Advance(2);
        Assert.True(step.DragHint!.Shown);

        step.GetOn();
        // Five frames short of the idle time the hand is still hidden, and ten frames later, five
        // past it, it shows.
        stage.Advance(Idle - 5);
        Assert.False(step.DragHint.Shown);
        stage.Advance(10);
        Assert.True(step.DragHint.Shown);

        // Fumbling with the tool is no progress: once it is back at its rest the hand shows at once.
        step.GetOn();
        stage.Press(default);
        // The idle time runs out while the tool is held, yet the hand stays away until the tool is
        // let go and back at its rest.
        stage.Move(new(2, 1), frames: Idle);
        Assert.False(step.DragHint.Shown);
        stage.Release();
        stage.Advance(25);
        Assert.True(step.DragHint.Shown);

        // Nor does it show once the player's part is over.
        step.GetOn();
        step.Stop();
        stage.Advance(Idle * 2);
        Assert.False(step.DragHint.Shown);
    }

    [Fact]
    public void Continue_tucks_itself_under_the_cup_and_plays_the_hint_of_the_work_under_way()
    {
        var step = stage.Node().Attach(new Rounds { Tool = Tool(), DragHint = Hints.Drag(default, new(0, 3)) });
        stage.Advance(2);
        step.GetOn();
        AdCanvas._instance.OpenPanel();
        stage.Advance(30);

        var button = AdCanvas._instance.ContinueBtn;
        // The button's own layer goes into the conversion, so that the press lands where that
        // layer is drawn.
        stage.Run.Input.Press(stage.Run.Scene.Camera.ToScreen(button.WorldPosition, button.Layer));
        stage.Advance(2);
        stage.Run.Input.Release();
        stage.Advance();
        // The hint plays right after the click, while the button is still on its way out; it is
        // gone 20 frames later.
        Assert.Equal((true, true), (step.DragHint!.Shown, button.Shown));
        stage.Advance(20);
        Assert.False(button.Shown);

        // It comes out again, in its place, for the next task.
        AdCanvas._instance.OpenPanel();
        stage.Advance();
        // Tucking away must not leave the button shrunk, so the full scale is checked along with
        // its being shown.
        Assert.Equal((true, Vector2.One), (button.Shown, button.Scale));
    }

    [Fact]
    public void Gum_taken_in_a_fixed_order_is_outlined_and_hinted_one_wad_at_a_time_and_only_the_next_one_comes_off()
    {
        Sprite[] gums = [Gum(new(2.5f, 0)), Gum(new(-2.5f, 0))];
        var scraper = Tool();
        var hint = Hints.Drag(Tools.Rest, default);
        var step = stage.Node().Attach(new ScrapperWork
        {
            Scrapper = scraper,
            BubbleGums = gums,
            ScrapperSound = stage.World.Add(new Sound(Sounds.Scrape)),
            Crumbs = Effects.Make(Effects.Crumbs, stage.World),
            DragHint = hint,
        });
        stage.Advance(70);
        AssertNext(gums[0]);

        // Aiming at the other one does nothing.
        stage.Press(scraper.WorldPosition);
        stage.Move(gums[1].Position, frames: 60);
        stage.Release();
        stage.Advance(30);
        // A wad still on the chair is a child of the world; one that has come off hangs on the
        // scraper, as checked below.
        Assert.Same(stage.World, gums[1].Parent);
        AssertNext(gums[0]);

        stage.Press(scraper.WorldPosition);
        stage.Move(gums[0].Position, frames: 60);
        stage.Release();
        stage.Advance(120);
        Assert.Same(scraper, gums[0].Parent);
        AssertNext(gums[1]);

        void AssertNext(Sprite next)
        {
            // Compares the whole outlined set, so a second outlined wad fails as surely as a
            // missing one.
            Assert.Equal([next], gums.Where(gum => gum.Outline != null));
            Assert.Equal(next.Position, hint.Get<HandMovement>()!.ToPos);
        }
    }

    [Fact]
    public void A_layer_is_rubbed_only_by_its_own_tool_and_not_by_a_pointer_still_down_from_another()
    {
        var dirt = stage.World.Add(new Sprite(RockingChairArt.Grease)).At(default).Attach(new ScratchMask());
        // This tool can be dragged but is not the step's own, so its stroke crosses the dirt
        // without being allowed to rub it.
        var other = stage.World.Add(new Sprite(ToolsArt.Scraper)).At(new(0, -5)).With(new DragObjOven());
        var step = stage.Node().Attach(new Wiping { Mask = dirt, Tool = Tool(new(0, -8)) });
        stage.Advance(2);

        stage.Press(other.WorldPosition);
        stage.Move(new(-1, 0), frames: 10);
        stage.Move(new(1, 1), frames: 10);
        stage.Release();
        Assert.Equal(0, dirt.Erased);

        // The same stroke with the step's own tool, which shows that the path does cross the dirt
        // and the zero above came from the tool.
        stage.Press(step.Tool.WorldPosition);
        stage.Move(new(-1, 0), frames: 10);
        stage.Move(new(1, 1), frames: 10);
        Assert.True(dirt.Erased > 0);
    }

    [Fact]
    public void Once_part_of_a_layer_is_rubbed_off_the_returning_hand_rubs_over_what_is_left()
    {
        // A ring of radius 2.24 about the middle.
        var ring = stage.World.Add(new Sprite(EffectsArt.Ripple)).At(default).Scaled(4).Attach(new ScratchMask());
        var hint = Hints.Rub(Tools.Rest, ring.Sprite.WorldBounds);
        var step = stage.Node().Attach(new Wiping { Mask = ring, Tool = Tool(new(0, -8)), DragHint = hint });
        stage.Advance(2);
        Assert.True(hint.Shown);

        // The left half goes, from below round to above.
        stage.Press(step.Tool.WorldPosition);
        // Goes from 270 degrees (0, -2.24) through 180 (-2.24, 0) to 90 (0, 2.24), in 19 points
        // along the left half of the ring.
        for (var degrees = 270; degrees >= 90; degrees -= 10)
        {
            stage.Move(2.24f * new Vector2(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180)), frames: 1);
        }

        stage.Release();
        stage.Advance(Idle + 40);
        Assert.True(hint.Shown);
        var area = hint.Get<HandRubbing>()!.Area;
        // The whole ring would start near -2.24. A left edge of -0.9 or more shows that the area
        // has shrunk to the remaining right half, with some play for the width of the stroke.
        Assert.InRange(area.Left, -0.9f, 2.3f);
        Assert.InRange(area.Right, 0.5f, 2.6f);
    }

    [Fact]
    public void A_new_part_is_hinted_from_where_it_lies_in_its_tray_to_its_slot()
    {
        var tray = Tools.Tray();
        var hint = Hints.Drag(Tools.Rest, default);
        var step = stage.Node().Attach(new Fitting
        {
            Bar = tray,
            Part = tray.Stack(ToolsArt.Sponge),
            Slot = stage.World.Add(new Sprite(ToolsArt.Sponge)).At(new(1, 3)).Hidden(),
            winsound = stage.World.Add(new Sound(Sounds.Pop)),
            DragHint = hint,
        });
        stage.Advance(45);

        var hand = hint.Get<HandMovement>()!;
        Assert.True(hint.Shown);
        // The hint was made with other end points, so the step itself must have set them to the
        // part in its tray and to the hidden slot.
        Stage.Near(step.Part.Get<ToolDrag>()!.End, hand.FromPos);
        Stage.Near(step.Slot.WorldPosition, hand.ToPos);
    }

    private Sprite Tool(Vector2 at = default) => stage.World.Add(new Sprite(ToolsArt.Scraper)).At(at);

    private Sprite Gum(Vector2 at) => stage.World.Add(new Sprite(RockingChairArt.Gum[0])).At(at);

    /// <summary>Hands over a tool that does nothing until the test says that the player got on.</summary>
    private sealed class Rounds : ToolStep
    {
        /// <summary>
        /// Left at the origin by the tests that use Rounds, which is why they press at default.
        /// </summary>
        public required Node Tool { get; init; }

        public void GetOn() => DismissHint();

        public void Stop() => End(Nothing());

        protected override IEnumerable<Wait> Begin()
        {
            // Infinite smoothing keeps the tool from trailing the pointer, so the tests need not
            // wait for it to catch up.
            Arm(Tool, new DragObjOven { Smoothing = float.PositiveInfinity });
            yield break;
        }
    }

    /// <summary>
    /// Uses the placing behaviour of PartPlacing as it is and adds nothing once the part is in.
    /// </summary>
    private sealed class Fitting() : PartPlacing(new(Radius: 1, HeldScale: 1, RestScale: 1))
    {
        protected override IEnumerable<Wait> Placed() => Nothing();
    }

    private sealed class Wiping : ScratchStep
    {
        public required Node Tool { get; init; }

        protected override IEnumerable<Wait> Begin()
        {
            Arm(Tool, new DragObjOven { Smoothing = float.PositiveInfinity });
            // With a threshold of 0.99 the step is still under way when half the layer is gone, as
            // the test of the returning hand needs.
            Listen(0.99f);
            yield break;
        }

        protected override IEnumerable<Wait> Completion() => Nothing();
    }

    /// <summary>
    /// The yield break makes this an iterator without any waits, so a sequence built on it finishes
    /// without delay.
    /// </summary>
    private static IEnumerable<Wait> Nothing()
    {
        yield break;
    }
}
