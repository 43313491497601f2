namespace GoodAsNew.Common;

/// <summary>How a mini-game ends: its choosers in turn, the job celebrated once a visit, and Next back to the hub once.</summary>
/// <remarks>Each stage goes on only while it is the open one, so a second click, a late callback or a chooser confirmed
/// out of turn changes nothing. A scene may also call <see cref="Complete"/> itself, from its last step or button.</remarks>
public sealed class SceneEnding
{
    /// <summary>How long a chooser without a tick stays up after a pick, so that the player sees the design arrive.</summary>
    public const float PickSettles = 1;

    private readonly SceneController owner;
    private readonly Job job;
    private readonly List<Action> openings = [];
    private int open = -1;
    private bool completing, stored, leaving;

    internal SceneEnding(SceneController owner, Job job)
    {
        (this.owner, this.job) = (owner, job);
        owner.NextButton.OnClick(Next);
    }

    /// <summary>Raised once, when the job is done and Next is offered: what the wiring adds to the celebration.</summary>
    public event Action? Completed;

    /// <summary>False for the chapters whose scenes send no "Complete".</summary>
    public bool Reports { get; set; } = true;

    /// <summary>The job is stored only when the player takes Next, and not when it is done.</summary>
    public bool StoresAtNext { get; set; }

    /// <summary>What plays between the last stage and the rest of the completion: a pause, or a sweep of the camera.</summary>
    public Func<IEnumerable<Wait>>? LeadIn { get; set; }

    /// <summary>The job is done: Next is offered, and the keys are stored unless they wait for it.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Adds a chooser. Its picks show the design and store its index; its tick goes on, or without one, its first pick.</summary>
    /// <param name="key">Where the chosen design's index is stored.</param>
    /// <param name="from">The number that the key gives the first design.</param>
    /// <param name="marked">The first design is marked when the chooser opens, so that it can be confirmed without a pick.</param>
    public SceneEnding Choose(Chooser chooser, string key, Action<int> shows, int from = 0, bool marked = false)
    {
        chooser.Picked += design =>
        {
            shows(design);
            owner.Run.Preferences.SetInt(key, design + from);
        };

        return Add(
            () =>
            {
                chooser.SlideIn();
                if (marked)
                {
                    chooser.Mark(0);
                }
            },
            goOn =>
            {
                if (chooser.HasOk)
                {
                    chooser.Confirmed += () => goOn(chooser.Hide);
                }
                else
                {
                    chooser.Picked += _ => owner.After(PickSettles, () => goOn(chooser.Hide));
                }
            });
    }

    /// <summary>Adds a step that the player does before the next stage.</summary>
    public SceneEnding Then(Step work) => Then(work.Activate, goOn => work.Then(goOn));

    /// <summary>Adds a button that the player taps before the next stage.</summary>
    /// <param name="offer">Brings the button in; by default something else does.</param>
    public SceneEnding Then(Node button, Action? offer = null) => Then(offer ?? (() => { }), goOn => button.OnClick(goOn));

    /// <summary>Adds anything else that the player does before the next stage.</summary>
    /// <param name="start">Begins it.</param>
    /// <param name="whenDone">Given the call that goes on, hands it to what tells that it is done.</param>
    public SceneEnding Then(Action start, Action<Action> whenDone) => Add(start, goOn => whenDone(() => goOn(null)));

    /// <summary>Opens the first stage, or completes if there is none. Later calls do nothing.</summary>
    public void Begin()
    {
        if (open < 0)
        {
            open = 0;
            Open();
        }
    }

    /// <summary>Runs the completion, once a visit however often it is called: the keys, the report, the celebration and Next.</summary>
    public void Complete()
    {
        if (completing)
        {
            return;
        }

        (completing, open) = (true, openings.Count);
        if (LeadIn != null)
        {
            owner.Play(Completing(LeadIn()));
        }
        else
        {
            Done();
        }
    }

    /// <summary>Leads on, once: stores the job if it waited for this, and loads the hub.</summary>
    public void Next()
    {
        if (IsDone)
        {
            Leave(Reports);
        }
    }

    /// <summary>Stores the job without a report and leads on, whatever has been done. No control offers it.</summary>
    public void Skip() => Leave(report: false);

    private SceneEnding Add(Action opening, Action<Action<Action?>> whenDone)
    {
        var stage = openings.Count;
        openings.Add(opening);
        whenDone(close =>
        {
            if (stage == open)
            {
                close?.Invoke();
                open++;
                Open();
            }
        });
        return this;
    }

    private void Open()
    {
        if (open < openings.Count)
        {
            openings[open]();
        }
        else
        {
            Complete();
        }
    }

    private IEnumerable<Wait> Completing(IEnumerable<Wait> leadIn)
    {
        foreach (var wait in leadIn)
        {
            yield return wait;
        }

        Done();
    }

    private void Done()
    {
        IsDone = true;
        if (!StoresAtNext)
        {
            Store(Reports);
        }

        owner.Celebration?.Show();
        var next = owner.NextButton;
        next.Scaled(0).Show();
        next.ScaleTo(Buttons.NextScale, 0.3f).Eased(Ease.OutBack);
        owner.Celebrating();
        Completed?.Invoke();
    }

    private void Leave(bool report)
    {
        if (leaving)
        {
            return;
        }

        leaving = true;
        Store(report);
        owner.NextButton.Hide();
        owner.Run.LoadScene(job.Next);
    }

    private void Store(bool report)
    {
        if (stored)
        {
            return;
        }

        stored = true;
        var preferences = owner.Run.Preferences;
        preferences.SetInt(job.DoneKey, 1);
        preferences.SetInt(job.ProgressKey, Math.Clamp(preferences.GetInt(job.ProgressKey), 0, int.MaxValue - 1) + 1);
        if (report)
        {
            Report.Complete();
        }
    }
}
