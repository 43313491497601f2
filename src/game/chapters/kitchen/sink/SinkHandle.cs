/*
 * Waits for one tap on the handle's collider, then ends the step with an animation that turns the
 * handle to 0, shrinks the stream and silences the water before finishing without a panel.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>One tap on the handle turns the running water off.</summary>
public sealed class SinkHandle : TapStep
{
    public required Sprite _handle { get; init; }
    public required Node WaterSplash { get; init; }
    public required Node Indication { get; init; }
    public required Collider _Collider { get; init; }
    public required Sound WaterSound { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return Tap(Node.Attach(_Collider), Indication, _handle);
        End(AfterWork());
    }

    private IEnumerable<Wait> AfterWork()
    {
        _handle.TurnTo(0, 0.2f);
        // Hiding waits for the shrink to end at 0.4 s, so the stream doesn't vanish at full size.
        WaterSplash.ScaleTo(0, 0.4f).Then(WaterSplash.Hide);
        OneShot.Play(Sounds.TapSqueak);
        yield return 0.6f;
        WaterSound.Stop();
        Finish(null, panel: false);
    }
}
