using GoodAsNew.Washroom;

namespace GoodAsNew.Common;

// What the end of the floor's scrubbing clip calls.
public sealed partial class AnimationFunctions
{
    public void EndScraber() => ScrubDust.Instance.End();
}
