namespace GoodAsNew.Common;

/// <summary>Keeps its node's top turned towards the pointer.</summary>
public sealed class IronDir : Component
{
    protected override void PhysicsTick()
    {
        var way = Pointer.World - Node.WorldPosition;
        Node.WorldRotation = (way.Length() > 0.00001f ? Angle.Of(way) : 0) - 90;
    }
}
