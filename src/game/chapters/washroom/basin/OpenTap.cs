using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>One press pulls the drain's stopper up and out of the way.</summary>
public sealed class OpenTap : TapStep
{
    /// <summary>How high the stopper is lifted, from its parent.</summary>
    private const float Lifted = 1;

    public required Node hand { get; init; }

    /// <summary>The stopper.</summary>
    public required Sprite tap { get; init; }

    public required Collider Area { get; init; }
    public required Sound TabSound { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return Tap(Node.Attach(Area), hand, tap);
        End(Opening());
    }

    private IEnumerable<Wait> Opening()
    {
        TabSound.Play();
        yield return tap.MoveYTo(Lifted, 0.5f);
        Finish("ClickSinkDrain");
    }
}
