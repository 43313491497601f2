/*
 * Chooses its path by whether the store has the bedroom as complete. Either way it taps a client's
 * button and waits for the map to be left. The scrolling helper only runs if the house's button is
 * enabled, and fails the session when a limited number of swipes isn't enough.
 */
using GoodAsNew.Shell;

namespace GoodAsNew.Playtest;

/// <summary>
/// Calls on the client whom the map turns to: the bedroom first, and once it is finished the lawn. Before the bedroom is finished,
/// the map is also dragged over to the house and back.
/// </summary>
public sealed class MapWalkthrough() : Walkthrough(SceneNames.Map)
{
    /// <summary>
    /// Goes from x 2.6 to x -2.6, a leftward drag of 5.2 with a slight rise.
    /// </summary>
    private static readonly Vector2[] Swipe = [new(2.6f, 0), new(-2.6f, 0.2f)];

    protected override void Play(Player player)
    {
        var (scene, map, store) = (player.Scene, player.Find<MapScene>(), player.Session.Run.Preferences);
        // Either button will do here; which of them ought to be enabled is checked below.
        player.Until(() => map.ClientBtn.Enabled || map.LawnBtn.Enabled, "no client is offered");
        if (store.IsSet(Keys.BedroomComplete))
        {
            // Both must hold: the client's button is off, and the lawn's client is shown.
            if (map.ClientBtn.Enabled || !map.Client_lawn.Shown)
            {
                throw player.Session.Failure("after the bedroom the map doesn't turn to the lawn alone");
            }

            player.Step("Lawn", () => player.Tap(map.LawnBtn.Node));
            player.AwaitExit(scene);
            return;
        }

        if (map.GrannyBtn.Enabled)
        {
            ScrollToTheHouseAndBack(player, map);
        }

        player.Step("Client", () => player.Tap(map.ClientBtn.Node));
        player.AwaitExit(scene);
    }

    private static void ScrollToTheHouseAndBack(Player player, MapScene map)
    {
        var client = map.ClientBtn.Node.WorldPosition.X;
        for (var swipes = 0; map.GrannyBtn.Node.WorldPosition.X > 100; swipes++)
        {
            // Tested before the swipe, so four are made and the session fails if the house is
            // still out of reach.
            if (swipes == 4)
            {
                throw player.Session.Failure("dragging doesn't bring the house into view");
            }

            player.Step("Scroll", () => player.Stroke(null, Swipe));
            player.Wait(1);
        }

        for (var swipes = 0; map.ClientBtn.Node.WorldPosition.X > client + 1; swipes++)
        {
            if (swipes == 6)
            {
                throw player.Session.Failure("dragging doesn't bring the client back into view");
            }

            // Negating the points turns the drag round, from x -2.6 to x 2.6.
            player.Stroke(null, [.. Swipe.Select(leg => -leg)]);
            player.Wait(1);
        }
    }
}
