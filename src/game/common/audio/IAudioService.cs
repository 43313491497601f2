namespace GoodAsNew.Common;

/// <summary>One channel for effects and one for a loop. A new sound cuts off the one before it on its channel.</summary>
public interface IAudioService
{
    const float UsualVolume = 0.3f;

    void PlaySFX(AudioType audioType, float vol = UsualVolume);

    void PlayLoop(AudioType audioType, float vol = UsualVolume);

    void StopLoop();
}
