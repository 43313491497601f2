namespace GoodAsNew.Kitchen;

/// <summary>The shower's stream: it rinses away the bubbles that it touches.</summary>
public sealed class ShawerParticle : Component, IContactListener
{
    public required ShawerBubbleRemover shawerBubble { get; init; }

    void IContactListener.Touched(Collider other) => shawerBubble.Reach(other);
}
