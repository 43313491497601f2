/*
 * Looks a sound up by its type and plays it on one of two sources, which are added to the parent
 * node on construction. Effects and the loop have separate sources, so an effect does not
 * interrupt the loop.
 */
using System.Diagnostics.CodeAnalysis;

namespace GoodAsNew.Common;

/// <summary>Plays the sounds of a table through two sources under a node. A sound that the table lacks changes nothing.</summary>
public sealed class AudioService(AudioData _audios, Node parent) : IAudioService
{
    public Sound MusicSource { get; } = parent.Add(new Sound { Name = "MusicSource", Loops = true });
    public Sound SFXSource { get; } = parent.Add(new Sound { Name = "SFXSource" });

    public void PlaySFX(AudioType audioType, float vol) => Play(SFXSource, audioType, vol);

    public void PlayLoop(AudioType audioType, float vol) => Play(MusicSource, audioType, vol);

    public void StopLoop() => MusicSource.Stop();

    /// <summary>
    /// Assigns the result and tests it in one step; when this returns false, data is null.
    /// </summary>
    public bool AudioDataExists(AudioType audioType, [NotNullWhen(true)] out SoundData? data) =>
        (data = Array.Find(_audios.audio, entry => entry.ClipName == audioType)) != null;

    private void Play(Sound channel, AudioType audioType, float vol)
    {
        if (AudioDataExists(audioType, out var data))
        {
            (channel.Clip, channel.Volume) = (data.audio, vol);
            // Clip and volume are set first, so that the sound starts with its own values and not
            // the previous sound's.
            channel.Play();
        }
    }
}
