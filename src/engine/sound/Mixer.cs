namespace GoodAsNew.Engine;

/// <summary>Adds up what is playing. The game's thread starts and stops voices; the sound device's thread fills buffers.</summary>
public sealed class Mixer
{
    public const int Rate = 44100;

    /// <summary>A stopped voice dies away over 20 ms, so that it doesn't click.</summary>
    private const float FadePerSample = 1 / (0.02f * Rate);

    private readonly Voice[] voices = new Voice[32];
    private readonly Lock gate = new();

    /// <summary>The global volume.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Set by the host once a device is drawing on the mixer. Until then nothing is kept or loaded.</summary>
    public bool IsHeard { get; set; }

    public void Fill(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            foreach (ref var voice in voices.AsSpan())
            {
                Add(ref voice, buffer);
            }
        }

        foreach (ref var sample in buffer)
        {
            sample = MathF.Tanh(sample * Volume);
        }
    }

    internal void Play(Sound source, SoundClip clip, float volume, bool loops)
    {
        // Asking for the samples here keeps the file's reading off the device's thread.
        if (!IsHeard || clip.Samples.IsEmpty)
        {
            return;
        }

        lock (gate)
        {
            if (Array.FindIndex(voices, static voice => voice.Clip == null) is >= 0 and var free)
            {
                voices[free] = new() { Source = source, Clip = clip, Volume = volume, Loops = loops, Fade = 1 };
            }
        }
    }

    internal void Stop(Sound source)
    {
        lock (gate)
        {
            foreach (ref var voice in voices.AsSpan())
            {
                voice.Source = voice.Source == source ? null : voice.Source;
            }
        }
    }

    private static void Add(ref Voice voice, Span<float> buffer)
    {
        var samples = voice.Clip == null ? default : voice.Clip.Samples;
        for (var i = 0; i < buffer.Length && voice.Clip != null; i++)
        {
            buffer[i] += samples[voice.Position] / 32768f * voice.Volume * voice.Fade;
            voice.Position = (voice.Position + 1) % samples.Length;
            voice.Fade -= voice.Source == null ? FadePerSample : 0;
            if (voice.Fade <= 0 || voice.Position == 0 && !voice.Loops)
            {
                voice = default;
            }
        }
    }

    private struct Voice
    {
        public Sound? Source;
        public SoundClip? Clip;
        public float Volume, Fade;
        public int Position;
        public bool Loops;
    }
}
