using GoodAsNew.Desktop;

var folder = Host.DataFolder();
using var held = FolderLock.Take(folder);
if (held == null)
{
    Console.Error.WriteLine($"Good as New is already running on {folder}.");
    return 1;
}

try
{
    using var window = Window.Open();
    using var host = new Host(window, folder);
    host.Play();
    return 0;
}
catch (SdlException fault)
{
    Console.Error.WriteLine($"Good as New cannot open its window: {fault.Message}");
    return 1;
}
