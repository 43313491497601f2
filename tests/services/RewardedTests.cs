/*
 * Follows a rewarded ad from the request to the reward, through both the mediation and the direct
 * network. A test starts a rig, sets how the networks behave through the StandIns settings, asks
 * for an ad and passes frames until the film is over. The rewards counted are then held against
 * the calls that the rig recorded.
 */
using GoodAsNew.Services;

namespace GoodAsNew.Tests;

public class RewardedTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the count starts at zero every time.
    /// </summary>
    private int rewards;

    [Theory]
    [InlineData(true, "mediation")]
    [InlineData(false, "direct")]
    public void OnlyAnAdWatchedToItsEndRewardsAndTheNextIsLoaded(bool mediationFills, string network)
    {
        using var rig = new ServiceRig(new() { StandIns = new() { MediationFills = mediationFills } }).Started();
        Assert.True(Ask(rig));
        // Click waits 0.4 seconds more, which still closes the film about half a second before its
        // end.
        rig.Pass(AdFilm.Seconds - 1);
        rig.Click(rig.Run.Require<AdFilm>().Close);
        rig.WatchAd();
        Assert.Equal(0, rewards);

        Assert.True(Ask(rig));
        rig.Pass(0.5f);
        // A request during a film is refused without a toast. Its reward of 100 would stand out in
        // the final count of 1.
        Assert.False(rig.Host.ShowRewarded(() => rewards += 100, "Second tap"));
        Assert.Null(rig.Toast);
        rig.WatchAd();
        // The reward has already been paid out, so a further call must add nothing.
        rig.Host.InvokeReward();

        Assert.Equal(1, rewards);
        Assert.Null(rig.Run.Find<AdFilm>());
        Assert.Equal(2, rig.Sent(network, "show").Length);
    }

    [Fact]
    public void TheBackKeyClosesTheFilmAndDoesNotReachTheScene()
    {
        using var rig = new ServiceRig().Started();
        Ask(rig);
        // The first press is used up by the film; the second finds no film and gets through to the
        // scene.
        foreach (var reachesScene in new[] { false, true })
        {
            rig.Run.Input.Back();
            rig.Run.Advance();
            Assert.Equal(reachesScene, rig.Run.Input.BackPressed);
            Assert.Null(rig.Run.Find<AdFilm>());
        }
    }

    [Fact]
    public void OfflineIsRefusedWithoutDelayingTheNextRequest()
    {
        using var rig = new ServiceRig().Started();
        rig.Host.Settings.StandIns.Online = false;
        Assert.False(Ask(rig));
        Assert.Equal("Sorry, No Internet Connection!", rig.Toast);

        rig.Host.Settings.StandIns.Online = true;
        // No frame passes between the refusal and this request, so a refusal that started any
        // waiting time would fail here.
        Assert.True(Ask(rig));
    }

    [Fact]
    public void WithNoAdMediationRetriesOnceAndARequestMakesBothLoad()
    {
        using var rig = new ServiceRig(new() { StandIns = new() { MediationFills = false, DirectFills = false } }).Started();
        (int, int) Loads() => (rig.Sent("mediation", "load").Length, rig.Sent("direct", "load").Length);
        rig.Pass(20);
        Assert.False(rig.Host.HasRewarded);
        Assert.Equal((2, 1), Loads());

        rig.Host.Settings.StandIns.DirectFills = true;
        Assert.False(Ask(rig));
        // The refused request itself starts a load on both networks, from (2, 1) to (3, 2), before
        // another frame has run.
        Assert.Equal(("Video Ad not Available!", (3, 2)), (rig.Toast, Loads()));

        rig.Pass(2.1f);
        Assert.Equal((0, null), (rewards, rig.Toast));
        Assert.True(Ask(rig));
    }

    [Fact]
    public void AnAdThatFailsToDisplayRewardsOnceEvenIfTheRewardThrows()
    {
        using var rig = new ServiceRig(new() { StandIns = new() { DisplayFails = true } }).Started();
        // The count goes up while the message is built, before the throw, so it shows how often
        // the reward was called.
        Assert.True(rig.Host.ShowRewarded(() => throw new InvalidOperationException($"{++rewards}"), "Test"));
        rig.Pass(0.2f);
        Assert.Single(rig.Sent("analytics", "error"));

        rig.Host.InvokeReward();
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void ARewardForASceneThatWasLeftIsDropped()
    {
        using var rig = new ServiceRig().Started();
        Ask(rig);
        rig.Run.LoadScene(ServiceScenes.TestAds);
        rig.WatchAd();

        // The ad still earns revenue after its scene is gone; just the reward is dropped.
        Assert.Single(rig.Sent("analytics", "revenue"));
        Assert.Equal(0, rewards);
    }

    [Fact]
    public void NetworksOnTheirOwnThreadsRewardOnTheMainThread()
    {
        using var rig = new ServiceRig(machine: new() { Threads = true });
        var rewardedOn = 0;
        rig.Host.Initialize();
        // With real threads a fixed number of frames proves nothing, so frames are played until
        // the condition holds, for at most 60 seconds of real time. Zero can mark "not yet"
        // because managed thread ids are positive.
        PlayUntil(() => rig.Host.HasRewarded);
        rig.Host.ShowRewarded(() => rewardedOn = Environment.CurrentManagedThreadId, "Test");
        PlayUntil(() => rewardedOn != 0);

        Assert.Equal(Environment.CurrentManagedThreadId, rewardedOn);
        Assert.Single(rig.Sent("backend", "event"));

        void PlayUntil(Func<bool> done) => Assert.True(SpinWait.SpinUntil(() =>
        {
            rig.Pass(0.1f);
            return done();
        }, TimeSpan.FromSeconds(60)));
    }

    [Fact]
    public void TestModeLoadsTheSampleUnit()
    {
        using var rig = new ServiceRig(new() { TestAds = true, RewardedID = "" }).Started();

        Assert.Contains("ca-app-pub-3940256099942544/5224354917", Assert.Single(rig.Sent("direct", "load")));
    }

    private bool Ask(ServiceRig rig) => rig.Host.ShowRewarded(() => rewards++, "Test");
}
