using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The player works the shampoo into a lather with a sponge; a little lather is enough, and then it covers her.</summary>
public sealed class CatSope : ScratchStep
{
    /// <summary>On the erased fraction: done once more than 15 % of the lather is worked in.</summary>
    public const float progressValue = 0.85f;

    public required Node Sponge { get; init; }
    public required Sprite SwellRust { get; init; }
    public required string EventName { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        Sponge.Show();
        yield return BringIn(Sponge);
        OpenPanel();
        SwellRust.FadeTo(1, 0.01f);
        Arm(Sponge, new SpongeDrag());

        // The lather is cleared away first and only then listened to: a report in between would read as all painted.
        RestoreTexture(Mask);
        yield return Wait.Frame;
        Listen(progressValue);
    }

    protected override IEnumerable<Wait> Completion()
    {
        yield return 0.1f;
        Sponge.JumpTo(PosOut, 2, 0.5f).Then(Sponge.Hide);
        AnimationControler.Instance.Pleased();
        yield return 0.5f;
        Finish(EventName, panel: false);
    }
}
