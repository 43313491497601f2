namespace GoodAsNew.Services;

/// <summary>What the direct network's last ad was loaded as.</summary>
public sealed record AdImpressionData(string AdUnit, AnalyticsManager.AdFormatX Format);
