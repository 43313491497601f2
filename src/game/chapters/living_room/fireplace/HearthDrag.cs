using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>A tool that works while it is waved sideways in front of the hearth.</summary>
public abstract class HearthDrag : ToolDrag
{
    public static readonly Rect Area = new(-1.9f, -3.8f, 3, 2);

    protected bool IsWorking => moving && Area.Contains(End);
}
