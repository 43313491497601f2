namespace GoodAsNew.Services;

/// <summary>A privacy gate for a game that has none: it asks once, then starts the services and the loading.</summary>
public sealed class SplashManager : Component
{
    public required SplashCallback Callback { get; init; }
    public SplashPolicyPanel? PolicyPanel { get; private set; }

    public void Accept()
    {
        OnPolicyAccepted();
        AdConstants.AcceptPolicy();
        PolicyPanel?.HideCanvas();
    }

    public void VisitWebsite() => AdsManager.Instance.VisitPrivacyPolicy();

    protected override void Start()
    {
        if (AdConstants.PolicyAccepted)
        {
            OnPolicyAccepted();
            return;
        }

        PolicyPanel = SplashPolicyPanel.Create(Scene.Ui);
        PolicyPanel.SetListeners(Accept, VisitWebsite);
        Scene.Ui.Add(new Node { Name = nameof(MonetizationDebugger) }).Attach(new MonetizationDebugger());
    }

    private void OnPolicyAccepted()
    {
        AdsManager.Instance.Initialize();
        Callback.OnPolicyAccepted();
    }
}
