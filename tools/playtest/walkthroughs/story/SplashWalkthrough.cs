/*
 * Starts from a blank store and ends when the splash scene gives way to another.
 */
using GoodAsNew.Shell;

namespace GoodAsNew.Playtest;

/// <summary>Accepts the privacy policy if asked, and watches the loading bar.</summary>
public sealed class SplashWalkthrough() : Walkthrough(SceneNames.Splash)
{
    public override Preferences StartingStore() => new();

    protected override void Play(Player player)
    {
        var (scene, policy) = (player.Scene, player.Find<PolicyPanel>());
        // A panel that isn't shown gets no accept step, and the run goes straight to the loading
        // bar.
        if (policy.Shown)
        {
            player.Step("accept", () => player.Tap(policy.Accept));
        }

        player.Step("loading", () => player.Wait(2));
        player.AwaitExit(scene);
    }
}
