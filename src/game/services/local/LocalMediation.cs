/*
 * Stands in for the mediation service. Start raises Ready, in the consent region only after the
 * form has been answered once. Load makes a unit ready, IsReady tests for it, and Show uses it up,
 * plays the film and raises the events for revenue, reward and hiding. The consent answer is kept
 * in the store, where ConsentFor reads it.
 */
namespace GoodAsNew.Services;

/// <summary>Shows the game's own film as its ad, and the game's own form as its consent service.</summary>
internal sealed class LocalMediation(Machine machine, StandInSettings settings) : StandIn("mediation", machine), IMediation
{
    /// <summary>Holds a digit for each of the ten purposes, 1 where the player agreed.</summary>
    private const string AnswerKey = "ConsentForm_Purposes";

    /// <summary>
    /// Holds one unit at a time, so loading another replaces it; null means that nothing is ready.
    /// </summary>
    private string? loadedUnit;

    public event Action? Ready;
    public event Action? Hidden;
    public event Action? LoadFailed;
    public event Action? DisplayFailed;
    public event Action? RewardReceived;
    public event Action<AdInfo?>? RevenuePaid;

    public Geography Geography => settings.ConsentRegion ? Geography.ConsentRegion : Geography.Other;

    private static Preferences Store => Run.Current.Preferences;

    public void Start(MediationOptions options)
    {
        Record("start", options);
        // A stored answer skips the form, whether it was yes or no.
        if (settings.ConsentRegion && !Store.Has(AnswerKey))
        {
            Ask(() => Ready?.Invoke());
        }
        else
        {
            Soon(() => CallBack(() => Ready?.Invoke()));
        }
    }

    public void SetPrivacy(bool doNotSell, bool hasUserConsent) => Record("privacy", new { doNotSell, hasUserConsent });

    public void Load(string unit)
    {
        Record("load", new { unit });
        Soon(() =>
        {
            // Set only when the queued step runs, so IsReady doesn't turn true within Load.
            // Success raises no event: the caller finds out from IsReady.
            loadedUnit = settings is { Online: true, MediationFills: true } ? unit : null;
            if (loadedUnit == null)
            {
                CallBack(() => LoadFailed?.Invoke());
            }
        });
    }

    public bool IsReady(string unit) => unit == loadedUnit;

    public void Show(string unit)
    {
        Record("show", new { unit });
        // Used up before the outcome is known, so even a failed display needs a new load.
        loadedUnit = null;
        if (settings.DisplayFails)
        {
            // A failed display raises this event alone, without Hidden or a payment.
            Soon(() => CallBack(() => DisplayFailed?.Invoke()));
            return;
        }

        var impression = new AdInfo(unit, "REWARDED", "Local", (double)settings.Revenue);
        AdFilm.Show(watched => CallBack(() =>
        {
            RevenuePaid?.Invoke(impression);
            if (watched)
            {
                RewardReceived?.Invoke();
            }

            // Raised whether or not the film was watched, and after the reward, so handlers of
            // Hidden run when the reward has already been announced.
            Hidden?.Invoke();
        }));
    }

    /// <summary>
    /// Purposes count from 1, so purpose 4 reads answers[3]. A purpose past the end of the text
    /// gives null, which ConsentManager.CheckPurpose counts as refused.
    /// </summary>
    public bool? ConsentFor(int purpose) => Store.GetString(AnswerKey) is var answers && purpose <= answers.Length ? answers[purpose - 1] == '1' : null;

    public void ShowConsentForm(Action<ConsentError?> closed)
    {
        // Unlike Start, this asks even if an answer is stored. Offline, the stored answer stays
        // and the caller gets an error.
        if (settings.Online)
        {
            Ask(() => closed(null));
        }
        else
        {
            Soon(() => CallBack(() => closed(new("The form could not be loaded.", "The device is offline."))));
        }
    }

    private void Ask(Action answered) => ConsentForm.Show(agreed =>
    {
        // The form gives one answer for all ten purposes: agreeing stores 1111111111, refusing ten
        // zeros. It's stored before the callback, because ConsentManager.GatherConsent reads it
        // back through ConsentFor.
        Store.SetString(AnswerKey, new(agreed ? '1' : '0', 10));
        CallBack(answered);
    });
}
