namespace GoodAsNew.Services;

/// <summary>The category of an analytics event; its name is the event's name.</summary>
public enum AnalyticsType
{
    Extras,
    GameData,
    Monetization,
}
