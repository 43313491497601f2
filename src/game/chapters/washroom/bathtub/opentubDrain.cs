using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>One tap lifts the strainer off the drain, and shows the hair under it.</summary>
public sealed class opentubDrain : TapStep
{
    /// <summary>Where the strainer is laid, above the drain.</summary>
    private const float Lifted = 1;

    public required Collider Area { get; init; }
    public required Node hand { get; init; }
    public required Sprite tap { get; init; }
    public required Sound TabSound { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        OpenPanel();
        yield return Tap(Node.Attach(Area), hand, tap);
        TabSound.Play();
        yield return tap.MoveYTo(Lifted, 0.5f);
        Finish("ClickTubDrain", panel: false);
    }
}
