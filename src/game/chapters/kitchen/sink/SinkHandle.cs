using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>One tap on the handle turns the running water off.</summary>
public sealed class SinkHandle : Step, IPointerListener
{
    public required Sprite _handle { get; init; }
    public required Node WaterSplash { get; init; }
    public required Node Indication { get; init; }
    public required Collider _Collider { get; init; }
    public required Sound WaterSound { get; init; }

    void IPointerListener.Pressed() => End(AfterWork());

    protected override IEnumerable<Wait> Begin()
    {
        Node.Attach(_Collider);
        _handle.ShowOutline();
        Indication.Show();
        yield break;
    }

    private IEnumerable<Wait> AfterWork()
    {
        _Collider.Destroy();
        _handle.HideOutline();
        _handle.TurnTo(0, 0.2f);
        WaterSplash.ScaleTo(0, 0.4f).Then(WaterSplash.Hide);
        Indication.Hide();
        OneShot.Play(Sounds.TapSqueak);
        yield return 0.6f;
        WaterSound.Stop();
        Finish(null, panel: false);
    }
}
