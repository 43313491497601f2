using GoodAsNew.Baked;
using GoodAsNew.Bedroom;
using GoodAsNew.Common;
using GoodAsNew.Playtest;

namespace GoodAsNew.Tests;

public class BedTests
{
    private static readonly Rect Front = new(-3, -2, 3, 2);

    /// <summary>
    /// Only frames in which the gun moves over the bed count: held still, or moved off the bed, it strips nothing, and the work
    /// carries over from one grab to the next. Moving, it strips the whole front in 5.6 / 1.2 s of frames.
    /// </summary>
    [Fact]
    public void The_heat_gun_counts_only_the_time_it_moves_over_the_bed_and_strips_it_in_four_and_two_thirds_seconds()
    {
        var (stage, step, gun) = Gun();
        var drag = step.Drag!;
        stage.Press(gun.WorldPosition);
        Circle(stage, around: new(0, -5), frames: 60);
        Assert.Equal(0, drag.Val);
        Assert.True(step.CompletionBar.IsActive, "the bar shows at the first grab");

        Circle(stage, around: default, frames: 60);
        var worked = drag.Val;
        Assert.InRange(worked, 0.1f, 60 * PaintRemoveDrag.Rate / Run.FramesPerSecond);

        // Held still, once the gun has caught up with the finger.
        stage.Move(new(0.5f, 0.5f), frames: 150);
        var settled = drag.Val;
        stage.Advance(60);
        Assert.Equal(settled, drag.Val);

        stage.Release();
        stage.Advance(60);
        Assert.Equal(settled, drag.Val);
        Assert.Equal(settled, step.Bar.Size.X, 3);
        Assert.Equal(settled / PaintRemoveDrag.Full, step.AfterRemoverSp.Alpha, 3);

        stage.Press(gun.WorldPosition);
        Circle(stage, around: new(0, -5), frames: 30);
        var frames = 0;
        while (!step.IsEnding && frames < 1000)
        {
            Circle(stage, around: default, frames: 1, from: frames);
            frames++;
        }

        // The gun takes a few frames to come from below the bed onto it.
        var left = (PaintRemoveDrag.Full - settled) / PaintRemoveDrag.Rate * Run.FramesPerSecond;
        Assert.InRange(frames, left, left + 12);
        Assert.Equal(4.67f, PaintRemoveDrag.Seconds, 2);
        stage.Advance(60);
        Assert.True(step.IsDone);
        Assert.Null(gun.Get<ToolDrag>());
    }

    /// <summary>The carving plays only while a finger is held, waits where it is when the finger lifts, and ends at its clip's end.</summary>
    [Fact]
    public void The_carving_goes_on_only_while_a_finger_is_held_and_ends_once_at_the_end_of_its_clip()
    {
        var stage = new Stage();
        AdCanvas.Build(stage.Run.Scene.Ui);
        var grooves = stage.World.Add(new Sprite(ToolsArt.Sponge)).At(default);
        grooves.Fill = 0;
        var ends = 0;
        var clip = new Clip(2) { Ease = Ease.Linear }.Fill(grooves, (0, 0), (2, 1)).AtEnd(() =>
        {
            ends++;
            DesignDigging.Instance.On_Final();
        });
        var step = new DesignDigging
        {
            _cam = stage.Run.Scene.Camera,
            _Animators = [grooves.Attach(new Animator(clip) { Enabled = false })],
            HandAnim = stage.Node().Hidden(),
            Part = stage.Node().Hidden(),
            HammerTool = stage.Node().Hidden(),
            OnlyHammer = stage.Node().Hidden(),
            ChiselAt = default,
            HammerAt = default,
            HeadDesign = stage.Node().Hidden(),
            HeadDesign_Sp = stage.Node(),
            BlackImg = Covers.Black(),
        };
        var done = 0;
        step.Then(() => done++);
        stage.Node().Hidden().Attach(step).Activate();

        // A press during the tools' arrival carves nothing.
        stage.Press(new(3, 3));
        stage.Advance(30);
        stage.Release();
        stage.Advance(30);
        Assert.Equal((true, 0f), (step.StartWorking, grooves.Fill));

        stage.Press(new(3, 3));
        stage.Advance(59);
        Assert.InRange(grooves.Fill, 0.45f, 0.55f);
        Assert.True(step.Part.IsActive && !step.HandAnim.IsActive);
        stage.Release();
        var carved = grooves.Fill;
        stage.Advance(60);
        Assert.Equal(carved, grooves.Fill);
        Assert.True(step.HandAnim.IsActive && !step.Part.IsActive);

        stage.Press(new(-3, 3));
        stage.Advance(120);
        stage.Release();
        stage.Advance(120);
        Assert.Equal("1 1 1", $"{ends} {grooves.Fill} {done}");
        Assert.True(step.HeadDesign.IsActive && !step.HeadDesign_Sp.IsActive);
    }

    /// <summary>However often the end is called or Next is clicked, the bed counts once towards the bedroom and leads to the hub once.</summary>
    [Fact]
    public void The_bed_is_counted_once_a_visit_however_often_its_end_and_next_are_called()
    {
        var store = Walkthrough.For(SceneNames.Bed).StartingStore();
        var before = store.GetInt(Keys.BedroomLevel);
        var session = new Session(SceneNames.Bed, store);
        session.Advance(2);
        var ui = new Player(session, Style.Careful).Find<BedUI>();

        ui.NextBtnArrive();
        ui.NextBtnArrive();
        session.Advance(30);
        var stored = session.Run.Preferences;
        Assert.Equal((before + 1, 1), (stored.GetInt(Keys.BedroomLevel), stored.GetInt(BedroomKeys.BedWorking)));
        Assert.True(ui.NextBtn.IsActive);

        ui.NextBtn_Click();
        ui.NextBtn_Click();
        session.Advance(5);
        ui.NextBtn_Click();

        Assert.Equal(before + 1, stored.GetInt(Keys.BedroomLevel));
        Assert.Single(session.Reports, report => report.Payload.Contains("\"Complete\""));
        Assert.Equal(SceneNames.BedroomSelection, session.Run.Scene.Name);
    }

    private static (Stage, PaintRemoveWork, Sprite) Gun()
    {
        var stage = new Stage();
        AdCanvas.Build(stage.Run.Scene.Ui);
        var gun = stage.World.Add(new Sprite(ToolsArt.FlameGun)).At(new(0, -6)).Hidden().With(Collider.Box());
        var bar = stage.World.Add(new Sprite(BedArt.BarFrame)).Hidden();
        var step = new PaintRemoveWork
        {
            PaintGun = gun,
            PosIn = new(0, -4),
            CompletionBar = bar,
            Bar = bar.Add(new Plate(BedArt.BarFill)),
            AfterRemoverSp = stage.World.Add(new Sprite(ToolsArt.Sponge)),
            _cam = stage.Run.Scene.Camera,
            camOrhto_Size = Camera.UsualSize,
            WorkArea = Front,
            GunSound = stage.World.Add(new Sound(Sounds.HeatGun)),
        };
        stage.Node().Hidden().Attach(step).Activate();
        stage.Advance(80);
        return (stage, step, gun);
    }

    /// <summary>Moves the pointer round a circle of 1, a twentieth of the way round each frame.</summary>
    private static void Circle(Stage stage, Vector2 around, int frames, int from = 0)
    {
        for (var frame = from; frame < from + frames; frame++)
        {
            stage.Move(around + Angle.Direction(frame * 18), frames: 1);
        }
    }
}
