/*
 * Checks when, where and how often the frame loop carries out work that was queued from other
 * threads or put off by a delay. No frame runs by itself: a test queues work on a ServiceRig,
 * advances the run, then reads what was done, logged or sent.
 */
using GoodAsNew.Services;

namespace GoodAsNew.Tests;

public class PumpTests
{
    [Fact]
    public void WorkFromManyThreadsRunsOnceInOrderOnTheMainThread()
    {
        using var rig = new ServiceRig();
        var done = new List<(int Sender, int Number, int Thread)>();
        var senders = Enumerable.Range(0, 4).Select(sender => new Thread(() =>
        {
            foreach (var number in Enumerable.Range(0, 5000))
            {
                // The thread id is read when the work runs, not when it is queued. The list has no
                // lock, so it relies on the work staying on one thread.
                ThreadDispatcher.Enqueue(() => done.Add((sender, number, Environment.CurrentManagedThreadId)));
            }
        })).ToList();

        senders.ForEach(sender => sender.Start());
        while (senders.Any(sender => sender.IsAlive))
        {
            rig.Run.Advance();
        }

        // A sender's last items may arrive after the loop's final Advance has emptied the queue;
        // one more frame brings the count to 4 * 5000 = 20000.
        rig.Run.Advance();
        Assert.Equal([Environment.CurrentManagedThreadId], done.Select(work => work.Thread).Distinct());
        Assert.Equal(20000, done.Count);
        Assert.All(done.GroupBy(work => work.Sender), sender => Assert.Equal(Enumerable.Range(0, 5000), sender.Select(work => work.Number)));
    }

    [Theory]
    [InlineData("{}", 1, 1)]
    [InlineData("""{"UseLogs":1}""", 2, 0)]
    public void ACallThatThrowsIsToldOfOnceAndStopsNoOther(string store, int logged, int reported)
    {
        using var rig = new ServiceRig(store: store);
        var done = "";
        MethodInvoker.InvokeDelayed(() => throw new InvalidOperationException("boom"), 0);
        MethodInvoker.InvokeDelayed(() => done += "a", 0);
        ThreadDispatcher.Enqueue(() => throw new InvalidOperationException("boom"));
        ThreadDispatcher.Enqueue(null);
        // The inner call lands behind "b" but still runs in the same frame, hence "abc" after one
        // Advance.
        ThreadDispatcher.Enqueue(() => ThreadDispatcher.Enqueue(() => done += "c"));
        ThreadDispatcher.Enqueue(() => done += "b");
        rig.Run.Advance();
        Assert.Equal("abc", done);

        rig.Pass(1);
        // Two calls throw: an empty store gives one line and one analytics error, UseLogs gives
        // two lines and no error.
        Assert.Equal(logged, rig.Log.Count(line => line.Contains("[Dispatcher] Exception > Message : boom, StackTrace : ")));
        Assert.Equal(reported, rig.Sent("analytics", "error").Length);
    }

    [Fact]
    public void ThePollTellsOfEachChangeOnce()
    {
        using var rig = new ServiceRig(new() { StandIns = new() { Online = false } });
        var changes = new List<bool>();
        rig.Host.SetInternetCallback(changes.Add);
        rig.Pass(2.9f);
        Assert.Empty(changes);

        rig.Pass(5);
        rig.Host.Settings.StandIns.Online = true;
        rig.Pass(2.1f);
        Assert.Equal([false, true], changes);
    }

    [Fact]
    public void IdleFramesAllocateNothing()
    {
        using var rig = new ServiceRig().Started();
        // Counting starts after start-up, whose allocations are allowed.
        var before = GC.GetAllocatedBytesForCurrentThread();
        rig.Pass(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
