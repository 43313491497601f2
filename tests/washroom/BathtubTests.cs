using GoodAsNew.Common;
using GoodAsNew.Playtest;
using GoodAsNew.Washroom;

namespace GoodAsNew.Tests;

public class BathtubTests
{
    private static int Reported(Session session, string label) => session.Reports.Count(report => report.Payload.Contains($"\"{label}\""));

    [Fact]
    public void The_hair_comes_out_once_whether_its_clip_or_its_timer_ends_the_pull()
    {
        var session = new Session(SceneNames.Bathtub, Walkthrough.For(SceneNames.Bathtub).StartingStore());
        var player = new Player(session, Style.Careful);
        player.Step<tubTrashWOr>(step => Array.ForEach(step.DraggableTrash, piece => player.Drag(piece, step.DustBin)));
        player.Step<opentubDrain>(step => player.Tap(step.Node));
        var hair = player.Find<TubDrainHair>();
        var ended = 0;
        hair.Then(() => ended++);
        player.Until(() => hair.HasStarted, "the hair step never starts");
        player.Drag(hair.Tool, hair.TargetObj);

        // Every relay that a clip may call, and the timer, all end the same pull.
        var relays = session.Run.Scene.World.Add(new Node());
        relays.Attach(new AnimationFunctions()).EndHair();
        relays.Attach(new VirtualAnimation()).EndHair();
        relays.Attach(new BathTubHairAnim()).EndHair();
        player.Wait(TubDrainHair.Pulling + 1);

        Assert.Equal((1, 1), (ended, Reported(session, "Drain_hair")));
        Assert.True(player.Find<TubDrinWork>().Hand.IsActive);
    }

    [Fact]
    public void The_job_is_counted_once_however_often_the_last_step_ends_it()
    {
        var store = Walkthrough.For(SceneNames.Bathtub).StartingStore();
        var before = store.GetInt(Keys.WLevel);
        var session = new Session(SceneNames.Bathtub, store);
        session.Advance(2);
        var canvas = new Player(session, Style.Careful).Find<BathTubControler>();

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
}
