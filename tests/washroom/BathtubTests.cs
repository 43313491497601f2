/*
 * Checks the bathtub's steps: the hair and the finished job count once however many signals end
 * them, reports keep their order around each step's completion, and the wheel obeys the direction
 * and length of a turn. The first three tests run the real scene from the walkthrough's starting
 * store. The wheel is instead built alone on an empty `Stage`, where every pointer position is set
 * by hand. Order is proved with frame numbers, noted as reports are sent and as steps complete.
 */
using GoodAsNew.Baked;
using GoodAsNew.Common;
using GoodAsNew.Playtest;
using GoodAsNew.Services;
using GoodAsNew.Washroom;

namespace GoodAsNew.Tests;

public class BathtubTests
{
    /// <summary>
    /// The label is matched with its quotes, so a longer label that merely contains it is not
    /// counted; the scene name is not checked.
    /// </summary>
    private static int Reported(Session session, string label) => session.Reports.Count(report => report.Payload.Contains($"\"{label}\""));

    [Fact]
    public void The_hair_comes_out_once_whether_its_clip_or_its_timer_ends_the_pull()
    {
        var session = new Session(SceneNames.Bathtub, Walkthrough.For(SceneNames.Bathtub).StartingStore());
        var player = new Player(session, Style.Careful);
        // The trash and the drain come before the hair, so they are played by hand to let the
        // scene start the hair step itself.
        player.Step<tubTrashWOr>(step => Array.ForEach(step.DraggableTrash, piece => player.Drag(piece, step.DustBin)));
        player.Step<opentubDrain>(step => player.Tap(step.Node));
        var hair = player.Find<TubDrainHair>();
        var ended = 0;
        hair.Then(() => ended++);
        player.Until(() => hair.HasStarted, "the hair step never starts");
        player.Drag(hair.Tool, hair.TargetObj);

        // Every relay that a clip may call, and the timer, all end the same pull.
        var relays = session.Run.Scene.World.Add(new Node());
        // The relays sit on a node of their own and are called at once, well before the pull's
        // time is up.
        relays.Attach(new AnimationFunctions()).EndHair();
        relays.Attach(new VirtualAnimation()).EndHair();
        relays.Attach(new BathTubHairAnim()).EndHair();
        // One second beyond the pull's length, so the timer has also had its turn before anything
        // is counted.
        player.Wait(TubDrainHair.Pulling + 1);

        Assert.Equal((1, 1), (ended, Reported(session, "Drain_hair")));
        // The next step's hand on show proves that the scene moved on, not just that the counts
        // are right.
        Assert.True(player.Find<TubDrinWork>().Hand.IsActive);
    }

    [Fact]
    public void The_job_is_counted_once_however_often_the_last_step_ends_it()
    {
        var store = Walkthrough.For(SceneNames.Bathtub).StartingStore();
        // The starting store may already hold some washroom progress, so the result is compared
        // with this value plus one.
        var before = store.GetInt(Keys.WLevel);
        var session = new Session(SceneNames.Bathtub, store);
        session.Advance(2);
        var canvas = new Player(session, Style.Careful).Find<BathTubControler>();

        // Called at the start, 30 frames later and 90 frames after that, so repeats arrive both
        // early in the ending and late.
        canvas.ShowFinalParticleFun();
        session.Advance(30);
        canvas.ShowFinalParticleFun();
        session.Advance(90);
        canvas.ShowFinalParticleFun();
        session.Advance(90);

        var stored = session.Run.Preferences;
        Assert.Equal((before + 1, 1, 1), (stored.GetInt(Keys.WLevel), stored.GetInt(WashroomKeys.WashroomBathTub), Reported(session, "Complete")));
        Assert.True(canvas.NextBtn.IsActive);
    }

    [Fact]
    public void The_grinder_and_wheel_report_before_their_close_up_shrinks_and_the_coats_go_on_before_their_report()
    {
        var session = new Session(SceneNames.Bathtub, Walkthrough.For(SceneNames.Bathtub).StartingStore());
        session.Advance(2);
        var reported = new List<(string Payload, int Frame)>();
        // The frame is stored with the payload because the order alone would not show the half
        // second between a report and its step's completion.
        session.Run.State<Reports>().Sent += (_, payload) => reported.Add((payload, session.Run.Frame));
        var done = new Dictionary<Type, int>();
        foreach (var step in session.Run.Scene.Components<Step>().Where(step => step is Grander or TabMove or TabCementHandler or TabPaintHandler))
        {
            // Subscribed before the walkthrough plays. Steps are keyed by type, so the scene must
            // hold one of each for the frame to be clear.
            step.Then(() => done[step.GetType()] = session.Run.Frame);
        }

        Walkthrough.For(SceneNames.Bathtub).PlayAndCheck(new Player(session, Style.Careful));

        // The drain, the grinder and the filler all report "WaterDrain"; the grinder's is the second.
        int Frame(string label, int time = 0) => reported.Where(report => report.Payload == $"{{\"{SceneNames.Bathtub}\":\"{label}\"}}").ElementAt(time).Frame;
        // Half a second less two frames of slack; at 60 frames a second that would be 28.
        var halfSecond = Run.FramesPerSecond / 2 - 2;
        // The sign carries the order: for the grinder and the wheel the report is subtracted from
        // the completion, for the two coats the completion from the report.
        Assert.True(done[typeof(Grander)] - Frame("WaterDrain", 1) >= halfSecond);
        Assert.True(done[typeof(TabMove)] - Frame("WheelRot") >= halfSecond);
        Assert.True(Frame("TubCement") - done[typeof(TabCementHandler)] >= halfSecond);
        Assert.True(Frame("TubPaint") - done[typeof(TabPaintHandler)] >= halfSecond);
    }

    /// <summary>
    /// At 6 degrees a frame, 30 frames turn the pointer by 180 degrees, which is too little, and 60
    /// by a full 360, which loosens the wheel. The same full turn the other way must do nothing.
    /// </summary>
    [Theory]
    [InlineData(-1, 30, false)]
    [InlineData(-1, 60, true)]
    [InlineData(1, 60, false)]
    public void The_wheel_comes_loose_only_by_turning_it_clockwise_for_long_enough(int sense, int frames, bool loose)
    {
        var stage = new Stage();
        AdCanvas.Build(stage.Run.Scene.Ui);

        // The wheel measures from where the pointer was when it came up, which is where the press will be.
        var start = Angle.Direction(90) * 1.5f;
        stage.Move(start);
        var wheel = stage.Node();
        var turning = stage.Node().Attach(new TabMove
        {
            Wheel = wheel,
            Grip = Collider.Circle(2.2f),
            Indicator = stage.Node(),
            TabPanel = stage.Node(),
            WheelMoveSound = stage.World.Add(new Sound(Sounds.WheelSqueak)),
        });
        // Gives the wheel time to come up while the pointer rests at the starting point, before
        // the press.
        stage.Advance(30);

        // Round the middle of the screen, a few degrees a frame: clockwise is the way the angle falls.
        stage.Press(start);
        for (var frame = 1; frame <= frames; frame++)
        {
            // Clockwise, the pointer goes from 90 degrees to 84 in the first frame and stands at 0
            // in the fifteenth, always 1.5 from the middle.
            stage.Move(Angle.Direction(90 + sense * 6 * frame) * 1.5f);
        }

        stage.Release();
        stage.Advance(120);
        Assert.Equal((loose, loose), (turning.IsDone, turning.ValueCount >= TabMove.Turns));
        // Only the wrong direction leaves both count and rotation at zero; the clockwise half
        // turn, though too short, must leave some trace.
        Assert.Equal(sense > 0, turning.ValueCount == 0 && wheel.Rotation == 0);
    }
}
