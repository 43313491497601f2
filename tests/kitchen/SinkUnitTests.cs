/*
 * Covers the sink's picture in the cabinet scene and the tick of the chooser in both scenes. One
 * test edits a starting store before the session is built and then compares pictures; the other
 * plays a scene through and watches the chooser from a callback.
 */
using GoodAsNew.Baked;
using GoodAsNew.Common;
using GoodAsNew.Kitchen;
using GoodAsNew.Playtest;

namespace GoodAsNew.Tests;

public class SinkUnitTests
{
    [Theory]
    [InlineData(0, 2, null)]
    [InlineData(1, 2, 1)]
    [InlineData(1, 0, 0)]
    [InlineData(1, 9, 0)]
    public void The_cabinet_stands_under_the_chosen_sink(int finished, int stored, int? shown)
    {
        var store = Walkthrough.For(SceneNames.Cabinet).StartingStore();
        store.SetInt(Keys.SinkComp, finished);
        store.SetInt(KitchenKeys.Sink, stored);
        var session = new Session(SceneNames.Cabinet, store);
        session.Advance(2);

        var canvas = new Player(session, Style.Careful).Find<CabinCanvas>();
        // Null stands for the old sink, shown while SinkComp is 0 whatever is stored. Once it is
        // 1, a stored 2 gives Sink[2], and the out-of-range 9 gives Sink[0].
        Assert.Same(shown is { } index ? CabinetArt.Sink[index] : CabinetArt.OldSink, canvas.SinkTapObj.Picture);
    }

    [Theory]
    [InlineData(SceneNames.Sink, true)]
    [InlineData(SceneNames.Cabinet, false)]
    public void Only_the_sink_can_be_confirmed_without_a_pick(string scene, bool offered)
    {
        bool? wasOffered = null;
        new Playthrough(scene).Play(session => session.StepReady += () =>
        {
            if (session.Run.Scene.Nodes().OfType<Chooser>().Single() is { IsActive: true } chooser)
            {
                // Only the first sighting of the active chooser is kept, since a later pick could
                // change the tick. A tick scaled to zero counts as not offered.
                wasOffered ??= chooser.Ok.Scale.X > 0;
            }
        });

        Assert.Equal(offered, wasOffered);
    }
}
