using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>A step that pans to its own part of the ceiling, where its tool jumps in.</summary>
public abstract class CeilingTool : ToolStep
{
    public required Node Tool { get; init; }

    /// <summary>Pans the camera and shows the tool, whose drag brings it in.</summary>
    protected Drag Enter(Vector2 view, Sound? heldSound = null)
    {
        CameraControl.Instance.MoveCamera(view, 0.5f);
        var drag = Arm(Tool, new Drag { PosIn = PosIn, HeldSound = heldSound });
        Tool.Show();
        return drag;
    }

    /// <summary>Swaps the tool in the hand for a clip of it at work.</summary>
    protected void HandOver(Node clip)
    {
        HandOver(Tool.At(PosOut), clip);
        Haptics.SoftImpact();
    }
}
