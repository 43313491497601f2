namespace GoodAsNew.Services;

/// <summary>Carries work from the ad networks' threads to the main thread.</summary>
public sealed class ThreadDispatcher
{
    private readonly Queue<Action?> adEventsQueue = new();

    // Read without the lock, so that a frame with nothing queued never takes it.
    private volatile bool adEventsQueueEmpty = true;

    /// <summary>May be called from any thread.</summary>
    public static void Enqueue(Action? callback)
    {
        var dispatcher = Run.Current.State<ThreadDispatcher>();
        lock (dispatcher.adEventsQueue)
        {
            dispatcher.adEventsQueue.Enqueue(callback);
            dispatcher.adEventsQueueEmpty = false;
        }
    }

    public void ExecuteEvents()
    {
        if (adEventsQueueEmpty)
        {
            return;
        }

        lock (adEventsQueue)
        {
            while (adEventsQueue.TryDequeue(out var callback))
            {
                Guard(callback);
            }

            adEventsQueueEmpty = true;
        }
    }

    private static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception fault)
        {
            if (AdConstants.UseLogs)
            {
                DebugAds.LogException(DebugTag.Dispatcher, fault);
            }
            else
            {
                Outside.Current.Analytics.ReportError(fault, nameof(DebugTag.Dispatcher));
            }

            Run.Current.State<Reports>().Fail(fault);
        }
    }
}
