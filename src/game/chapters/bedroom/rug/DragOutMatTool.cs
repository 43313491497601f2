using GoodAsNew.Common;

namespace GoodAsNew.Bedroom;

/// <summary>The hose's drag: the garden's tool, which leans only where its step wants it to, and keeps its lean when let go.</summary>
public sealed class DragOutMatTool : DragOutDoorTool
{
    /// <summary>The lean of a hose that leans while it is dragged.</summary>
    public const float HoseLean = 20;

    public DragOutMatTool() => KeepsLean = true;

    /// <summary>The mud step, set as it brings the hose in.</summary>
    public Mat_Mud? mat { get; set; }

    public bool shouldAnimateWhileDragging
    {
        get => Lean != 0;
        set => Lean = value ? HoseLean : 0;
    }

    /// <summary>The first press starts the water under the rug.</summary>
    protected override void Grabbed() => mat!.doActiveWaterUnderRug();

    protected override void LetGo()
    {
        if (mat is { toolSound: { } sound })
        {
            sound.Stop();
        }
    }
}
