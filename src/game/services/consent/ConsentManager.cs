namespace GoodAsNew.Services;

/// <summary>Whether the player is in the consent region, and whether ads may be personalised. Both are kept in the store.</summary>
public static class ConsentManager
{
    public const string EurAreaKey = "Consent_isEurArea";
    public const string PersonalizedKey = "Consent_isPersonalized";

    private static readonly int[] Purposes = [1, 2, 3, 4, 7, 9, 10];

    public static bool isEurArea
    {
        get => Store.IsSet(EurAreaKey);
        set => Store.SetInt(EurAreaKey, value ? 1 : 0);
    }

    public static bool isPersonalized
    {
        get => Store.IsSet(PersonalizedKey);
        set => Store.SetInt(PersonalizedKey, value ? 1 : 0);
    }

    /// <summary>Whether consent has been settled, either way.</summary>
    public static bool hasUserConsent => Store.Has(PersonalizedKey);

    private static Preferences Store => Run.Current.Preferences;
    private static IMediation Mediation => Outside.Current.Mediation;

    /// <summary>Settles consent without asking, for a device on which the consent service never starts.</summary>
    public static void SetCnsent() => (isEurArea, isPersonalized) = (false, true);

    public static void GatherConsent()
    {
        isEurArea = Mediation.Geography == Geography.ConsentRegion;
        if (isEurArea)
        {
            CheckPurpose();
        }
        else
        {
            isPersonalized = true;
        }

        DebugAds.Log(DebugTag.Applovin, $"isPersonalized = {isPersonalized}, isEurArea = {isEurArea}");
    }

    public static void CheckPurpose()
    {
        var granted = string.Concat(Purposes.Select(purpose => Mediation.ConsentFor(purpose) == true ? '1' : '0'));
        DebugAds.Log(DebugTag.Applovin, $"AquiredPurpose : {granted}");
        isPersonalized = !granted.Contains('0');
    }

    internal static void TellMediation() => Mediation.SetPrivacy(doNotSell: !isPersonalized, hasUserConsent: isPersonalized);
}
