using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>A new footrest comes up on a tray and snaps in between the baby chair's legs.</summary>
public sealed class FixChairBrokenPart() : PartPlacing(new(Radius: 2, HeldScale: 1.1f, RestScale: 1))
{
    protected override void Armed() => OpenPanel();

    protected override IEnumerable<Wait> Placed()
    {
        Haptics.SoftImpact();
        PopIn();
        Cheer();
        yield return 3;
        LoadCompleteEffect();
    }

    private void LoadCompleteEffect() => Finish("BChair_Repair", panel: false);
}
