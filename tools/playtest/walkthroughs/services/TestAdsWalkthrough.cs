/*
 * Checks the reward counter against each way of pressing the ad buttons, then opens the policy and
 * leaves. The counts are running totals, so the order of the Earn calls matters: 0 after a skipped
 * ad, then 1, 2, and 3 or 4.
 */
using GoodAsNew.Services;

namespace GoodAsNew.Playtest;

public sealed class TestAdsWalkthrough() : Walkthrough(ServiceScenes.TestAds)
{
    protected override void Play(Player player)
    {
        var counter = player.Find<TestAds>().RewardCounter;
        // Single throws unless exactly one button has this name.
        Node Button(string text) => player.Scene.Components<Button>().Single(button => button.Node.Name == text).Node;
        void Earn(string step, Action<Node> press, string button, int count) => player.Step(step, () =>
        {
            press(Button(button));
            player.Until(() => counter.Text == $"Reward Count : {count}", $"the count isn't {count}", seconds: 1);
        });

        Earn("skip", player.SkipAd, "Watch an ad", 0);
        Earn("watch", player.WatchAd, "Watch an ad", 1);
        Earn("unlock", player.WatchAd, "Unlock with an ad", 2);

        // Once unlocked, every click is rewarded at once, and a sloppy player clicks twice.
        Earn("again", player.Tap, "Unlock with an ad", player.IsSloppy ? 4 : 3);
        player.Step("policy", () => player.Tap(Button("Privacy policy")));
        player.Leave(Button("Start again"));
    }
}
