namespace GoodAsNew;

/// <summary>Short sounds that nothing needs to stop. They ring out even across a scene change, as a button's click should.</summary>
public sealed class OneShot
{
    private readonly Sound[] sources = [.. Enumerable.Range(0, 6).Select(_ => Run.Current.Overlay.Add(new Sound()))];
    private int next;

    public static void Play(SoundClip clip, float volume = Sound.UsualVolume)
    {
        var shots = Run.Current.State<OneShot>();
        var source = shots.sources[shots.next++ % shots.sources.Length];
        (source.Clip, source.Volume) = (clip, volume);
        source.Play();
    }
}
