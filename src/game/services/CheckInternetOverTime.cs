/*
 * Sums frame time between polls of the device's online state, and calls back only when a poll
 * differs from the last known state.
 */
namespace GoodAsNew.Services;

/// <summary>Tests the connection every two seconds and tells of changes.</summary>
public sealed class CheckInternetOverTime
{
    private const float Interval = 2;

    private Action<bool>? statusChanged;
    /// <summary>
    /// Starting at -1 makes the first poll wait just over 3 seconds; later ones wait just over 2.
    /// </summary>
    private float timer = -1;
    /// <summary>
    /// Assumes a connection, so a first poll that finds none reports false, and one that finds it
    /// reports nothing.
    /// </summary>
    private bool status = true;

    public void SetCallback(Action<bool> changed) => statusChanged = changed;

    public void CheckInternet()
    {
        timer += Run.FrameTime;
        if (timer <= Interval)
        {
            return;
        }

        timer = 0;
        if (status != AdConstants.InternetAvailable)
        {
            status = !status;
            statusChanged?.Invoke(status);
        }
    }
}
