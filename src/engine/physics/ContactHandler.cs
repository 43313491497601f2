namespace GoodAsNew.Engine;

/// <summary>Lets a script hear of the contacts of a node that isn't its own.</summary>
public sealed class ContactHandler(Action<Collider> onTouch, Action<Collider>? onPart = null) : Component, IContactListener
{
    void IContactListener.Touched(Collider other) => onTouch(other);

    void IContactListener.Parted(Collider other) => onPart?.Invoke(other);
}
