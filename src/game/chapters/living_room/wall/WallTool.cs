using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>A step that sits on its tool: showing the tool starts it, and the mask that the tool works on sends it away.</summary>
public abstract class WallTool : Step
{
    protected static readonly Vector2 OffLeft = new(-30, 0);

    protected override void Ending() => Node.Get<Drag>()?.OnEnableFalse();

    protected IEnumerable<Wait> Leave(Tween exit, string label)
    {
        yield return exit;
        Finish(label, panel: false);
        Node.Hide();
    }
}
