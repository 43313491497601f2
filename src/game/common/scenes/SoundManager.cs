namespace GoodAsNew.Common;

/// <summary>The button and star sounds of a scene, for its controller and its wiring.</summary>
public sealed class SoundManager : Component
{
    public static SoundManager Instance => Run.Current.Require<SoundManager>();

    public required Sound BtnClickSound { get; init; }
    public required Sound StarsEffectSound { get; init; }

    public void BtnClickSoundSoundEffect() => BtnClickSound.Play();

    public void StarsEffectSoundEffect() => StarsEffectSound.Play();
}
