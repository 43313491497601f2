namespace GoodAsNew.Common;

/// <summary>A vacuum's nozzle: it tells the mud that it touches where to go.</summary>
public sealed class VaccumCol : Component, IContactListener
{
    public const string MudTag = "Mud";

    public required Node _Destl { get; init; }

    void IContactListener.Touched(Collider other)
    {
        if (other.Node.Tag == MudTag)
        {
            other.Node.Get<ITriggered>()?.triggered(_Destl);
        }
    }
}
