using GoodAsNew.Desktop;

var folder = Host.DataFolder();
using var held = FolderLock.Take(folder, out var fault);
if (held == null)
{
    if (fault != null)
    {
        // No copy of the game holds the folder, so its log is free to say so too.
        using var log = new LineFile(Path.Combine(folder, Host.LogName));
        log.Append(Host.Stamped($"The game does not start: {fault}"));
    }

    Refuse(fault == null ? $"Good as New is already running on {folder}." : $"Good as New cannot lock its folder {folder}. {fault}");
    return 1;
}

try
{
    using var window = Window.Open();
    using var host = new Host(window, folder);
    host.Play();
    return 0;
}
catch (SdlException failure)
{
    Console.Error.WriteLine($"Good as New cannot open its window: {failure.Message}");
    return 1;
}

static void Refuse(string why)
{
    Console.Error.WriteLine(why);
    Window.Tell(why);
}
