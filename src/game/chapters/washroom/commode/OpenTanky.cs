using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>A tap on the tank's lid, and the view goes down into the open tank.</summary>
public sealed class OpenTanky : TapStep
{
    public required Collider Lid { get; init; }
    public required Node hand { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return Tap(Lid, hand);
        OneShot.Play(Sounds.TankLid);
        FadeInOutBathCommode.Instance.ShowOpenTankyView();
        Finish("OpenTanky", panel: false);
    }
}
