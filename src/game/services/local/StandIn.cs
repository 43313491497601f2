namespace GoodAsNew.Services;

/// <summary>What the stand-ins share: a record of what they are sent, and answers that take a moment.</summary>
internal abstract class StandIn(string service, Machine machine)
{
    private const float Latency = 0.1f;

    private Task lastCallback = Task.CompletedTask;

    /// <summary>Answers on the main thread, a moment from now.</summary>
    protected static void Soon(Action answer) => MethodInvoker.InvokeDelayed(answer, Latency);

    protected void Record(string call, object? data = null) => machine.Record(Json.Write(new { service, call, data }));

    /// <summary>Calls back as an ad network does: off the main thread if the machine allows it, and in order.</summary>
    protected void CallBack(Action callback)
    {
        if (machine.Threads)
        {
            lastCallback = lastCallback.ContinueWith(_ => callback(), TaskScheduler.Default);
        }
        else
        {
            callback();
        }
    }
}
