namespace GoodAsNew.Services;

/// <summary>The host of all services: it outlives every scene, starts them in order and pumps their work late in each frame.</summary>
public sealed partial class AdsManager : Component
{
    public const string Version = "4.3.0 Production";
    public const string UnsavedToast = "Progress can't be saved!";

    private const float BackendPatience = 10;
    private const float AttributionDelay = 2;
    private const int LeastMediationMegabytes = 2048;

    private readonly CheckInternetOverTime InternetChecker = new();
    private readonly ThreadDispatcher Dispatcher = Run.Current.State<ThreadDispatcher>();
    private readonly MethodInvoker invoker = Run.Current.State<MethodInvoker>();

    /// <summary>The mediation start has run.</summary>
    private bool flag;

    private bool toldUnsaved;

    /// <summary>A run that was given no host gets one on stand-ins that touch nothing.</summary>
    public static AdsManager Instance => Shared.Host ?? StandIns.Install(new());

    /// <summary>The ad settings in force: the remote ones once they have come, until then the build's.</summary>
    public static AdsRemoteSettings RemoteSettings
    {
        get => Shared.m_Remote ??=
            Json.ReadOrNull<AdsRemoteSettings>(FirebaseRemote.GetValueString(AdsRemoteSettings.RemoteKey).Value)
                ?? Instance.Settings.DefaultAdsSettings;
        set => Shared.m_Remote = value;
    }

    public required Outside Outside { get; init; }
    public required ServiceSettings Settings { get; init; }
    public required AdNetworkAdmob Admob { get; init; }
    public required AdNetworkAppLovin Applovin { get; init; }
    public bool Initialized { get; private set; }
    public bool UseAdmobSDK { get; private set; }

    /// <summary>The direct network's rewarded unit; empty once the remote settings have turned that network off.</summary>
    public string RewardedID { get; private set; } = "";

    private static Statics Shared => Run.Current.State<Statics>();

    /// <summary>Hangs a host and its two adapters above the scenes of the current run.</summary>
    public static AdsManager Install(ServiceSettings settings, Outside outside)
    {
        var node = Run.Current.Overlay.Add(new Node { Name = nameof(AdsManager) });
        return node.Attach(new AdsManager
        {
            Settings = settings,
            Outside = outside,
            Admob = node.Attach(new AdNetworkAdmob()),
            Applovin = node.Attach(new AdNetworkAppLovin()),
        });
    }

    /// <summary>The device's advertising identifier, or null if it can't be had.</summary>
    public static string? GetAdvertisingID()
    {
        try
        {
            return Outside.Current.Device.AdvertisingId;
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>Starts the services, once the privacy policy is accepted. A second call does nothing.</summary>
    public void Initialize()
    {
        if (Initialized)
        {
            return;
        }

        Run.Note($"Initializing VQMonetization v{Version}");
        Initialized = true;
        FirebaseInitializer.Initialize(InitializeMax);
        MethodInvoker.InvokeDelayed(InitializeMax, BackendPatience);
    }

    public void InitializeAdmob()
    {
        UseAdmobSDK = RemoteSettings.UseAdmobSDK;
        if (UseAdmobSDK)
        {
            Admob.Initialize();
        }
        else
        {
            RewardedID = "";
        }

        MethodInvoker.InvokeDelayed(InitializeAdjust, AttributionDelay);
    }

    public void SetInternetCallback(Action<bool> changed) => InternetChecker.SetCallback(changed);

    protected override void Wake()
    {
        if (Shared.Host != null)
        {
            Node.Destroy();
            return;
        }

        Shared.Host = this;
        Run.Verbose = AdConstants.UseLogs;
        RewardedID = Settings.RewardedID;
    }

    protected override void Start()
    {
        if (!Node.IsDestroyed)
        {
            Outside.Device.KeepAwake();
            FirebaseRemote.AddOrUpdateValue(AdsRemoteSettings.RemoteKey, Json.Write(Settings.DefaultAdsSettings));
        }
    }

    protected override void LateTick()
    {
        if (!Node.IsDestroyed)
        {
            invoker.ExecuteDelayedActions();
            Dispatcher.ExecuteEvents();
            InternetChecker.CheckInternet();
            TellOfUnsavedProgress();
        }
    }

    protected override void Removed() => Shared.m_Remote = null;

    /// <summary>Once a run, for the log that would say why is kept in the same folder, and may fail with it.</summary>
    private void TellOfUnsavedProgress()
    {
        if (!toldUnsaved && Run.Preferences.SaveFault != null)
        {
            toldUnsaved = true;
            MobileToast.Show(UnsavedToast, isLong: true);
        }
    }

    private void InitializeMax()
    {
        if (flag)
        {
            return;
        }

        flag = true;
        if (RemoteSettings.DisableMaxOn2GBDevices && Outside.Device.MemoryMegabytes < LeastMediationMegabytes)
        {
            ConsentManager.SetCnsent();
            FirebaseAnalyticsX.UpdateConsentStatus();
            InitializeAdmob();
            DebugAds.LogWarning(DebugTag.Applovin, "Failed to initialize MAX because of 2GB device!");
            return;
        }

        Applovin.Initialize();
    }

    private void InitializeAdjust()
    {
        DebugAds.Log(DebugTag.Adjust, "Initiazling...");
        var logLevel = AdConstants.UseLogs ? AttributionLogLevel.Verbose : AttributionLogLevel.Suppress;
        Outside.Attribution.Start(Settings.AdjustToken, Settings.Environment, logLevel);
        SetAdjustCosent();
    }

    private sealed class Statics
    {
        public AdsManager? Host;
        public AdsRemoteSettings? m_Remote;
    }
}
