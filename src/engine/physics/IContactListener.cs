namespace GoodAsNew.Engine;

/// <summary>A component that is told when a collider of its node begins to touch another, and when the two part.</summary>
public interface IContactListener
{
    void Touched(Collider other);

    /// <summary>Also when either collider stops, by being switched off, hidden or destroyed, so that nothing is left touching for ever.</summary>
    void Parted(Collider other)
    {
    }
}
