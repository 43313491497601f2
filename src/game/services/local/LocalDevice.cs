namespace GoodAsNew.Services;

/// <summary>The desktop, with toasts drawn in the window and the services' lines in the game's log.</summary>
internal sealed class LocalDevice(Machine machine, StandInSettings settings) : IDevice
{
    public int MemoryMegabytes => machine.MemoryMegabytes;
    public bool IsOnline => settings.Online;
    public string? AdvertisingId => null;

    public void KeepAwake() => machine.KeepAwake();

    public bool Open(string address)
    {
        if (address == ServiceSettings.ShippedPrivacyPage)
        {
            return machine.Open(new Uri(Path.Combine(AppContext.BaseDirectory, address)).AbsoluteUri);
        }

        // The system's opener would just as well start a program.
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
        {
            return machine.Open(page.AbsoluteUri);
        }

        LogError($"\"{address}\" is not opened: it is neither an http nor an https address.");
        return false;
    }

    public void Toast(string message, bool isLong) => Services.Toast.Show(message, isLong ? 3.5f : 2);

    public void LogMessage(string line) => Run.Current.Log(line);

    public void LogWarning(string line) => LogMessage($"Warning: {line}");

    public void LogError(string line) => LogMessage($"Error: {line}");
}
