/*
 * Opens the consent form again and, if it closes without an error, reads the new choice and passes
 * it to the backend, attribution and mediation. The form's answer is posted to the main thread
 * before Closed handles it.
 */
namespace GoodAsNew.Services;

/// <summary>A button, shown only in the consent region, that opens the consent form again.</summary>
public sealed class ConsentSettings : Component
{
    /// <summary>
    /// Set from the click until Closed runs, so that more clicks don't open a second form.
    /// </summary>
    private bool isLoading;

    public required Node SettingsBtn { get; init; }

    public void OpenSettings()
    {
        if (isLoading)
        {
            return;
        }

        isLoading = true;
        MobileToast.Show("Loading Consent!", isLong: false);
        Outside.Current.Mediation.ShowConsentForm(error => ThreadDispatcher.Enqueue(() => Closed(error)));
    }

    protected override void Start() => SettingsBtn.Shown = ConsentManager.isEurArea;

    private void Closed(ConsentError? error)
    {
        // Cleared before the error check, so that the player can try again after a failure.
        isLoading = false;
        if (error != null)
        {
            DebugAds.LogError(
                DebugTag.Applovin,
                $"Failed to show consent privacy settings with error.Message : {error.Message} and error.CmpMessage : {error.FormMessage}");
            return;
        }

        // This must come first: it stores the choice that the three calls after it read from
        // ConsentManager.
        ConsentManager.GatherConsent();
        FirebaseAnalyticsX.UpdateConsentStatus();
        AdsManager.Instance.SetAdjustCosent();
        ConsentManager.TellMediation();
        DebugAds.Log(DebugTag.Applovin, "Successfully updated for existing user!");
    }
}
