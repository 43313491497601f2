namespace GoodAsNew.Engine;

/// <summary>A component that is told when the pointer takes hold of its node's collider.</summary>
public interface IPointerListener
{
    void Pressed()
    {
    }

    /// <summary>On every frame that the pointer holds the node, moving or not.</summary>
    void Dragged()
    {
    }

    void Released()
    {
    }
}
