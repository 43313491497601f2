using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>A step that pans to its own part of the ceiling, where its tool jumps in.</summary>
public abstract class CeilingTool : ToolStep
{
    public required Node Tool { get; init; }

    /// <summary>Pans the camera and shows the tool, whose drag brings it in.</summary>
    /// <param name="taskTest">Called on every frame that the tool is held.</param>
    protected Drag Enter(Vector2 view, Action? taskTest = null, Sound? heldSound = null)
    {
        CameraControl.Instance.MoveCamera(view, 0.5f);
        var drag = Arm(Tool, new Drag { PosIn = PosIn, HeldSound = heldSound });
        drag.OnDrag += taskTest;
        Tool.Show();

        // The hand has nothing to carry until the tool has landed.
        if (DragHint is { } hand)
        {
            hand.Opacity = 0;
            hand.OpacityTo(1, 0.2f).Delayed(1);
        }

        return drag;
    }

    /// <summary>Swaps the tool in the hand for a clip of it at work. Showing the tool again brings it back.</summary>
    protected void HandOver(Node clip)
    {
        DismissHint();
        clip.Show();
        Tool.At(PosOut).Hide();
        Haptics.SoftImpact();
    }
}
