using GoodAsNew.Shell;

namespace GoodAsNew.Playtest;

/// <summary>Calls on the first client, who isn't ready yet, drags the map over to the house, and goes home.</summary>
public sealed class MapWalkthrough() : Walkthrough(SceneNames.Map)
{
    public override bool EndsTheGame => true;

    protected override void Play(Player player)
    {
        var (scene, map) = (player.Scene, player.Find<MapScene>());
        player.Step("Client", () => player.Tap(map.ClientBtn.Node));
        for (var swipes = 0; map.GrannyBtn.Node.WorldPosition.X > 100; swipes++)
        {
            if (swipes == 4 || player.Scene != scene)
            {
                throw player.Session.Failure("dragging doesn't bring the house into view");
            }

            player.Step("Scroll", () => player.Stroke(null, [new(2.6f, 0), new(-2.6f, 0.2f)]));
            player.Wait(1);
        }

        player.Leave(map.Home_Btn);
        player.Until(() => player.Scene != scene, "the home button leads nowhere");
    }
}
