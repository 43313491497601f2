namespace GoodAsNew.Playtest;

/// <summary>What the player would have heard, mixed frame by frame by the game's own mixer and written as a 16-bit WAV.</summary>
/// <param name="path">Where the WAV goes when the recorder is disposed; null keeps it in memory, for its levels.</param>
public sealed class Recorder(string? path = null) : IDisposable
{
    /// <summary>The mixer's output for one logic frame.</summary>
    private const int FrameSamples = Mixer.Rate / Run.FramesPerSecond;

    private readonly float[] frame = new float[FrameSamples];
    private readonly List<short> samples = [];

    /// <summary>The mixer to give the run: it keeps and plays sounds as if a device were drawing on it.</summary>
    public Mixer Mixer { get; } = new() { IsHeard = true };

    public void Watch(Session session) => session.FrameEnded += () =>
    {
        Mixer.Fill(frame);
        foreach (var sample in frame)
        {
            samples.Add((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }
    };

    public SoundLevels Levels() => SoundLevels.Of(samples, Mixer.Rate);

    public void Dispose()
    {
        if (path == null)
        {
            return;
        }

        using var file = new BinaryWriter(File.Create(path));
        var bytes = samples.Count * sizeof(short);
        file.Write("RIFF"u8);
        file.Write(36 + bytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)1);
        file.Write(Mixer.Rate);
        file.Write(Mixer.Rate * sizeof(short));
        file.Write((short)sizeof(short));
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(bytes);
        foreach (var sample in samples)
        {
            file.Write(sample);
        }
    }
}
