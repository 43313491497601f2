using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>A commode step whose tool hops in while the places to take it blink, again at every press, as the panel opens.</summary>
public abstract class HintedToolStep : ToolStep
{
    /// <summary>Hands the tool over once it has arrived, and blinks the hints.</summary>
    protected ToolDrag Offer(Node tool, params Node[] hints)
    {
        hints.Blink(0.4f, 0.2f, 2);
        var drag = Arm(tool, new DragObjOven());
        drag.OnPress += () => hints.Blink(0.4f, 0.2f, 2);
        OpenPanel();
        return drag;
    }
}
