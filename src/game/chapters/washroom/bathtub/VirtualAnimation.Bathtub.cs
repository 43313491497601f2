using GoodAsNew.Washroom;

namespace GoodAsNew.Common;

// What the clip of the hook's twin calls.
public sealed partial class VirtualAnimation
{
    public void EndHair() => TubDrainHair.Instance.End();
}
