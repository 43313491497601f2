/*
 * Checks that a job's ending stores, reports and celebrates once, and that its choosers open in
 * turn before it. The constructor collects sent reports and the names of scenes asked for, and
 * attaches a Work whose Ending the tests drive. Begin opens what was lined up with Choose and
 * Then, or completes the job if there is nothing; the Next button then leads to the hub. Click
 * runs a frame of its own, which the frame counts include.
 */
using GoodAsNew.Baked;
using GoodAsNew.Common;
using GoodAsNew.Services;

namespace GoodAsNew.Tests;

public class SceneEndingTests
{
    private const string Done = "JobDone", Hub = "Hub";

    private readonly Stage stage = new();
    private readonly List<string> reports = [], loads = [];
    private readonly Work job;

    public SceneEndingTests()
    {
        stage.Run.State<Reports>().Sent += (_, payload) => reports.Add(payload);
        // The hub is never built here; the name passed to SceneMissing is enough to show which
        // scene was asked for, and how often.
        stage.Run.SceneMissing += loads.Add;
        job = stage.Node().Attach(new Work { Next = Buttons.Next() });
    }

    private SceneEnding Ending => job.Ending;

    private Preferences Store => stage.Run.Preferences;

    private int Completes => reports.Count(report => report.Contains("\"Complete\""));

    [Fact]
    public void The_job_is_stored_reported_and_celebrated_once_however_often_it_is_called()
    {
        var celebrated = 0;
        Ending.Completed += () => celebrated++;
        // The lead-in holds the completion back for half a second, or 30 frames, so after 15
        // frames nothing may be stored or reported yet.
        Ending.LeadIn = () => [0.5f];
        Store.SetInt(Keys.Level, 2);

        Ending.Complete();
        Ending.Complete();
        stage.Advance(15);
        Ending.Complete();
        Assert.Equal((0, 2, 0, false), (Store.GetInt(Done), Store.GetInt(Keys.Level), Completes, job.Next.IsActive));

        stage.Advance(30);
        Ending.Complete();
        // Beginning again after the job is complete must not store or celebrate it a second time.
        Ending.Begin();
        stage.Advance(30);
        Assert.Equal((1, 3, 1, 1, true), (Store.GetInt(Done), Store.GetInt(Keys.Level), Completes, celebrated, job.Next.IsActive));

        Click(job.Next);
        Click(job.Next);
        Ending.Next();
        stage.Advance();
        Assert.Equal([Hub], loads);
        Assert.Equal((3, 1), (Store.GetInt(Keys.Level), Completes));
    }

    [Fact]
    public void Choosers_and_the_work_between_them_open_in_turn_and_only_the_open_one_goes_on()
    {
        var (first, second) = (new Chooser(LivingRoom.FireplaceArt.Surround), new Chooser(LivingRoom.FireplaceArt.Surround));
        var button = Buttons.Ok();
        var shown = new List<string>();
        // With from: 1 the stored number is one above the slot: slot 1 gives the callback 1 but is
        // stored as 2.
        Ending.Choose(first, "First", design => shown.Add($"first {design}"), from: 1)
            .Then(button, () => shown.Add("button"))
            .Choose(second, "Second", design => shown.Add($"second {design}"));

        Ending.Begin();
        Assert.Equal((true, false), (first.IsActive, second.IsActive));
        // Neither the second chooser nor the button has had its turn, so clicking them must change
        // nothing.
        Click(second.Ok);
        Click(button);
        Assert.Empty(shown);

        Click(first.Slots[1]);
        Click(first.Ok);
        Click(first.Ok);
        Assert.Equal(["first 1", "button"], shown);
        Assert.Equal((false, false, 2), (first.IsActive, second.IsActive, Store.GetInt("First")));

        Click(button);
        Click(button);
        Assert.True(second.IsActive);
        Click(second.Slots[0]);
        Assert.Equal((0, false), (Completes, Ending.IsDone));

        Click(second.Ok);
        // Slot 0 is stored as 0, so the default of -1 is what tells a stored choice from a missing
        // one.
        Assert.Equal((0, 1, true, 1), (Store.GetInt("Second", -1), Completes, Ending.IsDone, Store.GetInt(Done)));
    }

    [Fact]
    public void A_chooser_without_a_tick_goes_on_a_moment_after_the_first_pick()
    {
        var chooser = new Chooser(LivingRoom.FireplaceArt.Surround, hasOk: false);
        Ending.Choose(chooser, "Design", _ => { }).Begin();
        Assert.False(chooser.Ok.IsActive);

        Click(chooser.Slots[0]);
        stage.Advance(30);
        Click(chooser.Slots[2]);
        Assert.Equal((true, false), (chooser.IsActive, Ending.IsDone));

        // This makes 63 frames since the first pick but only 32 since the second, so a later pick
        // changes the design without starting the wait again.
        stage.Advance(31);
        Assert.Equal((false, true, 2), (chooser.IsActive, Ending.IsDone, Store.GetInt("Design")));
    }

    [Fact]
    public void A_job_stored_at_next_sends_no_complete_and_is_stored_once()
    {
        (Ending.Reports, Ending.StoresAtNext) = (false, true);
        Ending.Begin();
        // The Next button is already offered, but the level is still 0, as storing waits for the
        // click.
        Assert.Equal((true, 0), (job.Next.IsActive, Store.GetInt(Keys.Level)));

        Click(job.Next);
        Click(job.Next);
        Assert.Equal((1, 1, 0, 1), (Store.GetInt(Done), Store.GetInt(Keys.Level), Completes, loads.Count));
    }

    /// <summary>
    /// Calls the button directly instead of pressing on the screen, so a button can be clicked
    /// before its turn or twice.
    /// </summary>
    private void Click(Node button)
    {
        button.Get<Button>()!.Click();
        stage.Advance();
    }

    /// <summary>A plan of one job, whose end counts in the living room's key and leads to the hub.</summary>
    private static readonly Chapter Plan = new(Keys.Level) { Hub = (Hub, static () => null!), Jobs = [new("Work", Done, null, null)] };

    /// <summary>
    /// The plan's only job gives the controller its key, while the level and the hub come from the
    /// plan itself.
    /// </summary>
    private sealed class Work() : SceneController(Plan.Jobs[0])
    {
        public required Node Next { get; init; }

        protected override Node NextButton => Next;
    }
}
