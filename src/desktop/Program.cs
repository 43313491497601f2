using GoodAsNew.Desktop;

try
{
    using var window = Window.Open();
    using var host = new Host(window);
    host.Play();
    return 0;
}
catch (SdlException fault)
{
    Console.Error.WriteLine($"Good as New cannot open its window: {fault.Message}");
    return 1;
}
