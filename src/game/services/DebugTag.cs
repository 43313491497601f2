namespace GoodAsNew.Services;

/// <summary>The service that a log line is about.</summary>
public enum DebugTag
{
    Admob = 0,
    Applovin = 1,
    Firebase = 3,
    Adjust = 4,
    Dispatcher = 10,
}
