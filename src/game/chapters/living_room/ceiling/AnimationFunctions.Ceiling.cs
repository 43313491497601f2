using GoodAsNew.LivingRoom;

namespace GoodAsNew.Common;

// What the ends of the ceiling's tool clips call.
public sealed partial class AnimationFunctions
{
    public void ActiveThisObject() => ScrewTool.Instance.ActiveThisObject();

    public void ActiveRanchObject() => Ranch.Instance.ActiveRanchObject();

    public void ReactiveTool() => GlueHandler.Instance.ReactiveTool();
}
