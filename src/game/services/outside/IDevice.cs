namespace GoodAsNew.Services;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    int MemoryMegabytes { get; }
    bool IsOnline { get; }

    /// <summary>The identifier that advertisers know the device by, if it has one. Reading it may throw.</summary>
    string? AdvertisingId { get; }

    void KeepAwake();

    /// <summary>Opens a page in the browser, and answers whether that worked.</summary>
    bool Open(string address);

    void Toast(string message, bool isLong);

    void LogMessage(string line);

    void LogWarning(string line);

    void LogError(string line);
}
