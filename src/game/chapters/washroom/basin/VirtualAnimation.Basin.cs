using GoodAsNew.Washroom;

namespace GoodAsNew.Common;

// What the clip of the tongs' twin in the basin's drain calls.
public sealed partial class VirtualAnimation
{
    public void End() => hairRemoveSink.Instance.End();
}
