namespace GoodAsNew.Common;

/// <summary>Sends its tool off the screen's left for good.</summary>
public sealed class MoveBackScript : Component
{
    public void MoveBackTool()
    {
        Node.Get<Drag>()?.OnEnableFalse();
        Node.JumpTo(new(-30, 0), 2, 0.5f).Then(Node.Hide);
    }
}
