/*
 * Checks the car wash at two levels. The placing steps are built by hand on a bare Stage, while
 * the ending and the seat sheets run in a Session of the real scene, moved on frame by frame. For
 * the sheets, SeatSheet brings the scene to the wanted step and hands back the sheet with a way to
 * ask whether it is off; PullSlowly then drags it and measures how far finger and sheet went.
 */
using GoodAsNew.Backyard;
using GoodAsNew.Baked;
using GoodAsNew.Common;
using GoodAsNew.Playtest;

namespace GoodAsNew.Tests;

public class CarWashTests
{
    private static readonly Vector2 Slot = new(0, 3);

    /// <summary>The new windscreen and the new steering wheel: each is carried onto its place from a bar.</summary>
    public static TheoryData<string> Placings => ["windscreen", "wheel"];

    [Theory]
    [MemberData(nameof(Placings))]
    public void A_part_once_placed_stays_placed_when_the_finger_lets_go(string part)
    {
        var stage = new Stage();
        AdCanvas.Build(stage.Run.Scene.Ui);
        var bar = stage.Node(0, -3);
        var piece = bar.Add(new Sprite(ToolsArt.Sponge)).At(default).With(Collider.Box());
        var mark = stage.World.Add(new Sprite(ToolsArt.Sponge)).At(Slot).Hidden();
        var grown = new[] { stage.Node(), stage.Node(), stage.Node() };
        // The same mark plays a different part in each step: the windscreen's target hint, but the
        // wheel's FixWoodAnim.
        Step step = part == "windscreen"
            ? new Placewinshidld
            {
                Windshield = piece,
                Bar = bar,
                BarIn = new(0, -3),
                targetHint = mark,
                winsound = Sound(stage),
                frontM = grown[0],
                sideM = grown[1],
                backM = grown[2],
            }
            : new placeSteering
            {
                Wheel = piece,
                FixWoodAnim = mark,
                Bar = bar,
                BarIn = new(0, -3),
                targetHint = stage.Node(),
                winsound = Sound(stage),
            };
        var placed = 0;
        step.Then(() => placed++);
        // The step is attached to a hidden node and then activated, so its fields and the callback
        // that counts placings are set before it starts.
        stage.Node().Hidden().Attach(step).Activate();
        stage.Advance(45);

        stage.Press(piece.WorldPosition);
        stage.Move(Slot, frames: 60);
        // The second move goes nowhere: it holds the finger on the slot for another 60 frames.
        stage.Move(Slot, frames: 60);
        // The size is taken while the finger is still down. It must be zero already, and letting
        // go must neither bring the piece back nor count a second placing.
        var sized = piece.Scale;
        stage.Release();
        stage.Advance(60);

        Assert.Equal(Vector2.Zero, sized);
        Assert.Equal(Vector2.Zero, piece.Scale);
        Assert.Equal(1, placed);
    }

    [Fact]
    public void The_job_is_stored_once_and_only_when_the_last_button_is_taken()
    {
        var store = Walkthrough.For(SceneNames.CarWash).StartingStore();
        var before = store.GetInt(Keys.OutDoorLevel);
        var session = new Session(SceneNames.CarWash, store);
        session.Advance(2);
        var canvas = new Player(session, Style.Careful).Find<CarWashControler>();

        // Showing the ending, even twice, must store nothing; the checks below find the level and
        // the car's key as they were.
        canvas.ShowEndEffect();
        canvas.ShowEndEffect();
        session.Advance(30);
        var stored = session.Run.Preferences;
        Assert.Equal((before, false), (stored.GetInt(Keys.OutDoorLevel), stored.IsSet(BackyardKeys.CarScene)));
        Assert.True(canvas.FinalBtn.IsActive);

        // Two calls come in one frame and a third after five more, yet the level may rise by one
        // only.
        canvas.LoadSelection();
        canvas.LoadSelection();
        session.Advance(5);
        canvas.LoadSelection();

        Assert.Equal((before + 1, 1), (stored.GetInt(Keys.OutDoorLevel), stored.GetInt(BackyardKeys.CarScene)));
        Assert.DoesNotContain(session.Reports, report => report.Payload.Contains("\"Complete\""));
        Assert.Equal(SceneNames.SelectionOutDoor, session.Run.Scene.Name);
    }

    /// <summary>
    /// Pressed on and drawn away slowly, 8 pixels every quarter second, a sheet first gives (it is seen to stretch and swing) and
    /// tears only after a pull of a finger's length; let go short of that, it settles back where it hung and can be pulled again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_seat_sheet_gives_before_it_tears_and_goes_back_if_let_go_short(bool upper)
    {
        var (session, sheet, isOff) = SeatSheet(upper);
        var away = upper ? CarWashScene.PullUpSheet : CarWashScene.PullLowSheet;
        var (hung, turned) = (sheet.WorldPosition, sheet.Rotation);
        Assert.False(isOff(), "off before the pull");

        // Five jerks of 8 pixels make the 40, well short of the 70 at which a tear is first
        // allowed below.
        var (pulled, gave) = PullSlowly(session, sheet, away, isOff, stopAt: 40);
        Assert.False(isOff(), $"off after {pulled} px");
        Assert.True(gave > 8, $"the sheet gave {gave} px under a 40 px pull");
        session.Point(session.Pointer, down: false);
        session.Advance(2 * Run.FramesPerSecond);
        Assert.True(Vector2.Distance(hung, sheet.WorldPosition) < 0.05f, $"{sheet.WorldPosition} is not back at {hung}");
        Assert.InRange(sheet.Rotation - turned, -1, 1);

        (pulled, gave) = PullSlowly(session, sheet, away, isOff, stopAt: 400);
        Assert.True(isOff(), "the sheet never tears");
        Assert.InRange(pulled, 70, 200);
        Assert.True(gave > 15, $"the sheet gave only {gave} px before it tore");
    }

    /// <summary>The scene at its seat, with the sheet's step under way, as the door's step leaves it.</summary>
    private static (Session Session, Sprite Sheet, Func<bool> IsOff) SeatSheet(bool upper)
    {
        var session = new Session(SceneNames.CarWash, Walkthrough.For(SceneNames.CarWash).StartingStore());
        session.Advance(2);
        var player = new Player(session, Style.Careful);
        var canvas = player.Find<CarWashControler>();
        canvas.ShowEffectSideView(framed: CarWashScene.SideFramed);
        session.Advance(4 * Run.FramesPerSecond);
        var low = player.Find<SeatCover>();
        low.Activate();
        session.Advance(Run.FramesPerSecond);
        if (!upper)
        {
            return (session, low.Cover, () => low.IsDone);
        }

        // The upper sheet is offered after the lower one is off, so that one is torn away first,
        // in quick 40 pixel jerks. The finger must then be lifted, or the next press would not be
        // a new one.
        var (off, _) = PullSlowly(session, low.Cover, CarWashScene.PullLowSheet, () => low.IsDone, stopAt: 1000, pixels: 40);
        Assert.True(low.IsDone, $"the lower sheet is still on after {off} px");
        session.Point(session.Pointer, down: false);
        var up = player.Find<UpSeatCover>();
        player.Until(() => up.HasStarted, "the upper sheet is never offered");
        session.Advance(Run.FramesPerSecond);
        return (session, up.Cover, () => up.IsDone);
    }

    /// <summary>
    /// Presses on the sheet, a little off its middle, and draws the finger away in short jerks, a quarter second apart, until it is
    /// off or the pull is long enough.
    /// </summary>
    /// <returns>How far the finger went and how far the sheet followed, in screen pixels.</returns>
    private static (float Pulled, float Gave) PullSlowly(Session session, Sprite sheet, Vector2 away, Func<bool> isOff, float stopAt, float pixels = 8)
    {
        // The resting place is kept from before the press, since the sheet's own position changes
        // as it follows.
        var (camera, hung) = (session.Run.Scene.Camera, sheet.WorldPosition);
        var from = camera.ToScreen(sheet.WorldPosition + new Vector2(-0.25f, 0.1f));
        // The direction is worked out on the screen, as the difference of two converted points,
        // and cut to length one, so that pulled counts pixels. Away gives a direction and must not
        // be zero.
        var way = camera.ToScreen(sheet.WorldPosition + away) - camera.ToScreen(sheet.WorldPosition);
        way /= way.Length();
        session.Point(from, down: true);
        session.Advance();
        var (pulled, gave) = (0f, 0f);
        while (!isOff() && pulled < stopAt)
        {
            pulled += pixels;
            session.Point(from + way * pulled, down: true);
            for (var frame = 0; frame < Run.FramesPerSecond / 4 && !isOff(); frame++)
            {
                session.Advance();
                // The largest distance is kept, because the sheet may swing back between jerks.
                gave = Math.Max(gave, Vector2.Distance(camera.ToScreen(hung), camera.ToScreen(sheet.WorldPosition)));
            }
        }

        // The finger is still down on return; a caller that wants to let go does so itself.
        return (pulled, gave);
    }

    private static Sound Sound(Stage stage) => stage.World.Add(new Sound(Sounds.GlassFit));
}
