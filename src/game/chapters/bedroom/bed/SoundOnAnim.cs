namespace GoodAsNew.Bedroom;

/// <summary>Plays a sound at the moments of a clip that call it: the hammer's blows.</summary>
public sealed class SoundOnAnim : Component
{
    public required Sound _Sound { get; init; }

    public void PlaySound() => _Sound.Play();
}
