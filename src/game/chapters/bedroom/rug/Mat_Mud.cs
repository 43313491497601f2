using GoodAsNew.Common;

namespace GoodAsNew.Bedroom;

/// <summary>The hose washes the wet mud off the rug, and the water spreads out under it.</summary>
public sealed class Mat_Mud : MatWork
{
    /// <summary>Seconds after the start at which the start sequence switches the mask's input off.</summary>
    public const float SettleSeconds = 0.5f;

    private bool toolCalled;

    /// <summary>The water that spreads under the rug, grown from nothing.</summary>
    public Node? waterUnderRug { get; init; }

    public float scaleValueOfWater { get; init; } = 1;
    public SoundClip? waterFlowSound { get; init; }

    /// <summary>Whether the hose leans while it is dragged.</summary>
    public bool shouldToolAnimate { get; init; }

    /// <summary>Whether the water has started to spread.</summary>
    public bool isWorkng { get; private set; }

    /// <summary>Brings the hose in and hands it to the player.</summary>
    public void doActiveTool()
    {
        toolCalled = true;
        var drag = DragObj.Get<DragOutMatTool>()!;
        drag.mat = this;
        if (shouldToolAnimate)
        {
            drag.shouldAnimateWhileDragging = true;
        }

        Play(ToolArrival(drag, Mask));
    }

    /// <summary>The hose's first press: the water spreads under the rug, once.</summary>
    public void doActiveWaterUnderRug()
    {
        if (isWorkng || waterUnderRug == null)
        {
            return;
        }

        isWorkng = true;
        waterUnderRug.Show();
        waterUnderRug.ScaleTo(scaleValueOfWater, 3).Eased(Ease.Linear);
        if (waterFlowSound != null)
        {
            ToolInScene.Play(waterFlowSound);
        }
    }

    protected override IEnumerable<Wait> Begin()
    {
        Subscribe();
        yield return SettleSeconds;

        // A step that is started and handed its tool together keeps the input that the tool's arrival gave it.
        if (!toolCalled)
        {
            Mask.TakesInput = false;
        }
    }

    protected override void Reported(float progress)
    {
        if (toolSound is { IsPlaying: false })
        {
            toolSound.Play();
        }
    }
}
