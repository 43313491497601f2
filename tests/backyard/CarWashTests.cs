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
        stage.Node().Hidden().Attach(step).Activate();
        stage.Advance(45);

        stage.Press(piece.WorldPosition);
        stage.Move(Slot, frames: 60);
        stage.Move(Slot, frames: 60);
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

        canvas.ShowEndEffect();
        canvas.ShowEndEffect();
        session.Advance(30);
        var stored = session.Run.Preferences;
        Assert.Equal((before, false), (stored.GetInt(Keys.OutDoorLevel), stored.IsSet(BackyardKeys.CarScene)));
        Assert.True(canvas.FinalBtn.IsActive);

        canvas.LoadSelection();
        canvas.LoadSelection();
        session.Advance(5);
        canvas.LoadSelection();

        Assert.Equal((before + 1, 1), (stored.GetInt(Keys.OutDoorLevel), stored.GetInt(BackyardKeys.CarScene)));
        Assert.DoesNotContain(session.Reports, report => report.Payload.Contains("\"Complete\""));
        Assert.Equal(SceneNames.SelectionOutDoor, session.Run.Scene.Name);
    }

    private static Sound Sound(Stage stage) => stage.World.Add(new Sound(Sounds.GlassFit));
}
