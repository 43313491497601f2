namespace GoodAsNew.Engine;

/// <summary>A component that is told when a collider of its node begins to touch another.</summary>
public interface IContactListener
{
    void Touched(Collider other);
}
