using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>A soapy sponge paints lather all over the glass.</summary>
public sealed class WindowMirrorSope() : WindowScratch(restores: true, whiteAfter: 0.5f)
{
    public required Animator SopeAnim { get; init; }

    protected override void Stroked() => SopeAnim.Enabled = true;

    protected override IEnumerable<Wait> Completion()
    {
        SopeAnim.Enabled = false;
        yield return 0.1f;
        SendAway(Sope);

        // The report goes as the sponge leaves, and the next step half a second later.
        Report.Step("MirrorFungus");
        OneShot.Play(Sounds.TaskComplete);
        yield return 0.5f;
        Finish(label: null, panel: false);
    }
}
