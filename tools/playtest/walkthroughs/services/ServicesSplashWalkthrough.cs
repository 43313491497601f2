/*
 * Opens the policy, accepts it, and gives the acceptance one second to be recorded and the panel
 * to hide before waiting for the scene to end.
 */
using GoodAsNew.Services;

namespace GoodAsNew.Playtest;

/// <summary>A first start: read the policy, accept it and wait for the bar.</summary>
public sealed class ServicesSplashWalkthrough() : Walkthrough(ServiceScenes.ServicesSplash)
{
    public override Preferences StartingStore() => new();

    protected override void Play(Player player)
    {
        // The scene is kept from the start, because player.Scene changes once it is left.
        var (scene, panel) = (player.Scene, player.Find<SplashPolicyPanel>());
        player.Step("policy", () => player.Tap(panel.m_PolicyBtn.Node));
        player.Step("accept", () =>
        {
            player.Tap(panel.m_AcceptBtn.Node);
            player.Until(() => AdConstants.PolicyAccepted && !panel.m_Canvas.Shown, "the policy is never accepted", seconds: 1);
            player.AwaitExit(scene);
        });
    }
}
