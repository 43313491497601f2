namespace GoodAsNew.Services;

/// <summary>How the stand-in services answer. They look here each time, so a test can change their mind in mid-run.</summary>
public sealed record StandInSettings
{
    public enum Answer
    {
        Available,
        Unavailable,
        Silent,
    }

    public bool Online { get; set; } = true;
    public bool ConsentRegion { get; set; }
    public Answer Backend { get; set; }
    public bool MediationFills { get; set; } = true;
    public bool DirectFills { get; set; } = true;
    public bool DisplayFails { get; set; }

    /// <summary>What an ad pays: in dollars on the mediation network, in <see cref="Currency"/> on the direct one.</summary>
    public decimal Revenue { get; set; }

    public string Currency { get; set; } = AnalyticsManager.Dollars;

    /// <summary>The page on which the game is reviewed, if there is one.</summary>
    public string ReviewAddress { get; set; } = "";
}
