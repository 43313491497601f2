namespace GoodAsNew.Services;

/// <summary>Calls that wait in real time, whatever the game clock's speed and whichever scene is open. Main thread only.</summary>
public sealed class MethodInvoker
{
    private readonly List<DelayedActionData> _delayedActions = new(8);

    public static void InvokeDelayed(Action action, float seconds) => Run.Current.State<MethodInvoker>()._delayedActions.Add(new(action, seconds));

    public void ExecuteDelayedActions()
    {
        // By index, because a call may schedule another.
        for (var i = 0; i < _delayedActions.Count; i++)
        {
            if (_delayedActions[i].ExecuteAfterDelay(Run.FrameTime))
            {
                _delayedActions.RemoveAt(i--);
            }
        }
    }

    private sealed class DelayedActionData(Action action, float delay)
    {
        /// <summary>Answers whether the call has run; one that threw has.</summary>
        public bool ExecuteAfterDelay(float deltaTime)
        {
            delay -= deltaTime;
            if (delay > 0)
            {
                return false;
            }

            DebugAds.Attempt(DebugTag.Dispatcher, action);
            return true;
        }
    }
}
