namespace GoodAsNew.Services;

/// <summary>The services' tagged log, written whatever the log switch says.</summary>
public static class DebugAds
{
    private static IDevice m_logger => Outside.Current.Device;

    public static void Log(DebugTag tag, string message) => m_logger.LogMessage(Line(tag, message));

    public static void LogWarning(DebugTag tag, string message) => m_logger.LogWarning(Line(tag, message));

    public static void LogError(DebugTag tag, string message) => m_logger.LogError(Line(tag, message));

    public static void LogException(DebugTag tag, Exception fault) =>
        LogError(tag, $"Exception > Message : {fault.Message}, StackTrace : {fault.StackTrace}");

    /// <summary>Runs a step whose failure is logged and must not stop the steps after it.</summary>
    internal static void Attempt(DebugTag tag, Action step)
    {
        try
        {
            step();
        }
        catch (Exception fault)
        {
            LogException(tag, fault);
            Run.Current.State<Reports>().Fail(fault);
        }
    }

    private static string Line(DebugTag tag, string message) => $"[{tag}] {message}";
}
