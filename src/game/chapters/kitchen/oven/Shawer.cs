namespace GoodAsNew.Kitchen;

/// <summary>The spray's jet: it wets the bubbles that it touches.</summary>
public sealed class Shawer : Component, IContactListener
{
    public required ShawerEffectScript shawerEffect { get; init; }

    void IContactListener.Touched(Collider other) => shawerEffect.Reach(other);
}
