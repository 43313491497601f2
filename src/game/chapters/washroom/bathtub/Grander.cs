using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The grinder smooths the crack out close up, and the close-up closes.</summary>
public sealed class Grander() : CrackTool(radius: 2, working: 7.5f)
{
    public required Node CreakPanel { get; init; }

    /// <summary>The crumbling edge of the crack, which the grinder takes off first.</summary>
    public required Node botal { get; init; }

    protected override void Handing() => botal.Hide();

    protected override IEnumerable<Wait> Worked()
    {
        // The report goes as the close-up starts to shrink; the step goes on when it has gone.
        Report.Step(Label);
        OneShot.Play(Sounds.TaskComplete);
        yield return CreakPanel.ScaleTo(0, 0.5f);
        CreakPanel.Hide();
        Finish(null, panel: false);
    }
}
