namespace GoodAsNew.Services;

/// <summary>Wraps one ad network. Its events come on the network's threads, so handlers only post work to the main thread.</summary>
public abstract class AdNetworkBase : Component
{
    public bool isInitialized { get; protected set; }

    protected static AdsManager Host => AdsManager.Instance;

    public abstract void Initialize();

    /// <summary>Whether a rewarded ad is ready. If not, <paramref name="doRequest"/> starts loading one.</summary>
    public abstract bool HasRewarded(bool doRequest);

    protected static void PostReward() => ThreadDispatcher.Enqueue(Host.InvokeReward);
}
