namespace GoodAsNew.Common;

/// <summary>An entry of the audio service's table.</summary>
public sealed record SoundData(AudioType ClipName, SoundClip audio);
