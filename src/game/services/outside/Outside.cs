namespace GoodAsNew.Services;

/// <summary>Everything beyond the game that the services talk to. A publisher puts a real service behind any of these.</summary>
public sealed record Outside(
    IDevice Device,
    IBackend Backend,
    IMediation Mediation,
    IDirectNetwork Direct,
    IAttribution Attribution,
    IAnalytics Analytics,
    IStoreReview Review)
{
    public static Outside Current => AdsManager.Instance.Outside;
}
