namespace GoodAsNew.Common;

/// <summary>A sound and a burst of particles at a moment of an animation.</summary>
public sealed class ParOnAnim : Component
{
    public required Particles Par { get; init; }
    public required Sound _Sound { get; init; }

    public void ParPlay()
    {
        _Sound.Play();
        Par.Play();
    }
}
