namespace GoodAsNew.Services;

/// <summary>Brings the backend up, once a run.</summary>
public static class FirebaseInitializer
{
    /// <summary>Whether the backend is usable. May be read from any thread.</summary>
    public static bool hasInitialized
    {
        get => Run.Current.State<Statics>().IsUp;
        private set => Run.Current.State<Statics>().IsUp = value;
    }

    /// <param name="onInitialized">Runs when the backend answers, available or not.</param>
    public static void Initialize(Action onInitialized)
    {
        var backend = Outside.Current.Backend;
        backend.SetLogLevel(AdConstants.UseLogs ? BackendLogLevel.Info : BackendLogLevel.Error);
        DebugAds.Log(DebugTag.Firebase, "Initializing...");
        hasInitialized = false;
        backend.Check(available =>
        {
            if (available)
            {
                DebugAds.Log(DebugTag.Firebase, "Successfully initialized");
                FirebaseAnalyticsX.InitAnalytics();
                FirebaseRemote.InitRemoteConfig();
                hasInitialized = true;
            }

            onInitialized();
        });
    }

    private sealed class Statics
    {
        public volatile bool IsUp;
    }
}
