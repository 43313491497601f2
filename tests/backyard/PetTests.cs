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
        stage.Move(new(1.15f, 0), frames: 10);
        stage.Move(new(1.3f, 0), frames: 10);
        Assert.Equal([first], reached);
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
        Assert.Equal(0, session.Run.Preferences.GetInt(BackyardKeys.Cat));

        canvas.LoadSelection();
        canvas.LoadSelection();
        session.Advance(2);
        Assert.Equal((before + 1, 1), (session.Run.Preferences.GetInt(Keys.OutDoorLevel), session.Run.Preferences.GetInt(BackyardKeys.Cat)));
    }
}
