namespace GoodAsNew.Services;

/// <summary>The services that the game ships with. They really work, and send nothing off the machine.</summary>
public static class StandIns
{
    /// <summary>Gives the current run its service host, set up from the machine's settings.json unless settings are given.</summary>
    public static AdsManager Install(Machine machine, ServiceSettings? settings = null)
    {
        settings ??= DataFile.Read(machine, "settings.json", Json.Read<ServiceSettings>) ?? new();
        return AdsManager.Install(settings, Create(machine, settings.StandIns));
    }

    public static Outside Create(Machine machine, StandInSettings settings)
    {
        var device = new LocalDevice(machine, settings);
        return new(
            device,
            new LocalBackend(machine, settings),
            new LocalMediation(machine, settings),
            new LocalDirectNetwork(machine, settings),
            new LocalAttribution(machine),
            new LocalAnalytics(machine),
            new LocalStoreReview(device, settings));
    }
}
