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

    /// <summary>When a press that began elsewhere comes onto the node: it is then the topmost that listens under the pointer.</summary>
    void Entered()
    {
    }
}
