/*
 * Names the services' scenes, puts them in order and gives a factory for each. Both splashes lead
 * to the test scene and differ only in the loading component that they hand to
 * ServicesSplashScene.
 */
namespace GoodAsNew.Services;

/// <summary>The services' own splashes and test scene. The game doesn't lead to them.</summary>
public static class ServiceScenes
{
    public const string ServicesSplash = "ServicesSplash";
    public const string ServicesDemo = "ServicesDemo";
    public const string TestAds = "TestAds";

    /// <summary>
    /// The splashes look up the place of TestAds here, now 2, and SplashLoadingDummy turns it back
    /// into a name, so TestAds must stay in the list.
    /// </summary>
    public static IList<string> InOrder { get; } = [ServicesSplash, ServicesDemo, TestAds];

    public static IReadOnlyDictionary<string, Func<Scene>> All { get; } = new Dictionary<string, Func<Scene>>
    {
        [ServicesSplash] = () =>
            new ServicesSplashScene(bar => new SplashLoadingDummy { LoadingBar = bar, SceneToLoadIndex = InOrder.IndexOf(TestAds) }),
        [ServicesDemo] = () => new ServicesSplashScene(bar => new DemoLoading { LoadingBar = bar, SceneToLoadIndex = InOrder.IndexOf(TestAds) }),
        [TestAds] = () => new TestAdsScene(),
    };
}
