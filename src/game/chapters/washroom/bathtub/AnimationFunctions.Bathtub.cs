using GoodAsNew.Washroom;

namespace GoodAsNew.Common;

// What the tub's clips call.
public sealed partial class AnimationFunctions
{
    public void EndHair() => TubDrainHair.Instance.End();
}
