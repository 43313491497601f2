namespace GoodAsNew.Engine;

/// <summary>A source of one sound at a time. It falls silent when it is hidden or its scene ends.</summary>
public sealed class Sound(SoundClip? clip = null) : Node
{
    public const float UsualVolume = 0.35f;

    private float secondsLeft;

    public SoundClip? Clip { get; set; } = clip;
    public float Volume { get; set; } = UsualVolume;
    public bool Loops { get; set; } = clip?.Loops ?? false;
    public bool PlaysWhenShown { get; set; }

    /// <summary>Counted in frames, so that the answer is the same with or without a sound device.</summary>
    public bool IsPlaying => secondsLeft > 0;

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        Stop();
        if (IsActive && Clip != null)
        {
            secondsLeft = Loops ? float.PositiveInfinity : Clip.Seconds;
            Run.Mixer.Play(this, Clip, Volume, Loops);
        }
    }

    public void Play(SoundClip other)
    {
        (Clip, Loops) = (other, other.Loops);
        Play();
    }

    /// <summary>Plays unless it is playing already: for work that calls on every frame.</summary>
    public void KeepPlaying()
    {
        if (!IsPlaying)
        {
            Play();
        }
    }

    public void Stop()
    {
        if (IsPlaying)
        {
            secondsLeft = 0;
            Run.Mixer.Stop(this);
        }
    }

    private protected override void Advance() => secondsLeft -= Run.FrameTime;

    private protected override void ActiveChanged()
    {
        Stop();
        if (PlaysWhenShown)
        {
            Play();
        }
    }
}
