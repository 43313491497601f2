/*
 * Simulates and draws short-lived particles in a fixed array whose first count entries are alive,
 * oldest first. Play sets the emission clock and emits the burst; Advance then emits at the
 * style's rate, moves the living and removes the dead, and Draw derives fade and scale from each
 * one's age. Positions are in world space from birth, so moving the node affects only later
 * births.
 */
namespace GoodAsNew.Engine;

/// <summary>A particle effect. Once born, its particles no longer follow the node; hiding it clears them.</summary>
public sealed class Particles(ParticleStyle style) : Visual
{
    /// <summary>
    /// Room for three bursts, the births within one longest life, and four spare: a burst of 10 and
    /// a rate of 20 with lives up to 0.8 give 30 + 16 + 4 = 50.
    /// </summary>
    private readonly Particle[] particles = new Particle[style.Burst * 3 + (int)(style.Rate * style.Life.Most) + 4];
    private int count;
    /// <summary>
    /// The fraction of a birth carried between frames: at 20 a second and 0.016 s frames, 0.32 is
    /// added each time, so the fourth frame emits one and keeps 0.28.
    /// </summary>
    private float timeLeft, owed;

    public bool PlaysWhenShown { get; init; }
    public bool IsEmitting => timeLeft > 0;
    public bool IsPlaying => IsEmitting || count > 0;

    public override IEnumerable<Picture> Pictures => style.Pictures;

    public void Play()
    {
        if (!IsActive)
        {
            return;
        }

        timeLeft = style.Rate > 0 ? style.Seconds : 0;
        for (var i = 0; i < style.Burst; i++)
        {
            Emit();
        }
    }

    /// <summary>Plays the effect unless it is going already: for work that calls on every frame.</summary>
    public void KeepPlaying()
    {
        // A steady effect restarts once emission ends, even with particles in the air; a
        // burst-only one waits until its last particle is gone.
        if (style.Rate > 0 ? !IsEmitting : !IsPlaying)
        {
            Play();
        }
    }

    public void KeepPlayingAt(Vector2 point)
    {
        WorldPosition = point;
        KeepPlaying();
    }

    public void PlayAt(Vector2 point)
    {
        // The move comes first, because the burst takes its positions from the node at once.
        WorldPosition = point;
        Play();
    }

    /// <summary>Stops emitting; the particles in the air live out their lives.</summary>
    public void Stop() => timeLeft = 0;

    internal override void Draw(DrawList list, Matrix3x2 toScreen, float opacity)
    {
        var layerToScreen = Run.Scene.Camera.ToScreen(Layer);
        foreach (ref var particle in particles.AsSpan(0, count))
        {
            var age = particle.Age / particle.Life;
            // Fades in over the first tenth of life and out over the last four tenths: half
            // strength at ages 0.05 and 0.8.
            var fade = Math.Min(1, Math.Min(age / 0.1f, (1 - age) / 0.4f));
            var degrees = style.Aligned ? Angle.Of(particle.Velocity) - 90 : particle.Rotation;
            var pose = Matrix3x2.CreateScale(particle.Size * float.Lerp(1, style.Growth, age))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
                * Matrix3x2.CreateTranslation(particle.Position);
            var colour = particle.Colour.Premultiplied(fade) * Colour.Premultiplied(opacity);
            list.Begin(particle.Picture, style.Glows ? Blend.Add : Blend.Over, colour, pose * layerToScreen);
            list.Quad(particle.Picture.Bounds, DrawList.WholeImage);
        }
    }

    /// <summary>
    /// Runs on hiding too, where Play returns at once because the node is inactive.
    /// </summary>
    private protected override void ActiveChanged()
    {
        (count, timeLeft) = (0, 0);
        if (PlaysWhenShown)
        {
            Play();
        }
    }

    private protected override void Advance()
    {
        var time = Run.DeltaTime;
        if (IsEmitting)
        {
            timeLeft -= time;
            for (owed += style.Rate * time; owed >= 1; owed--)
            {
                Emit();
            }
        }

        // Backwards, so that a removal shifts down only particles already advanced this frame.
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Velocity = (particle.Velocity + new Vector2(0, style.Lift * time)) / (1 + style.Drag * time);
            particle.Position += particle.Velocity * time;
            particle.Rotation += particle.Spin * time;
            if ((particle.Age += time) >= particle.Life)
            {
                // Closes the gap in order: with i = 2 and count = 5, count becomes 4 and two
                // particles move down one.
                particles.AsSpan(i + 1, --count - i).CopyTo(particles.AsSpan(i));
            }
        }
    }

    private void Emit()
    {
        // When the array is full the birth is dropped, not postponed.
        if (count == particles.Length)
        {
            return;
        }

        var dice = Run.Dice;
        particles[count++] = new()
        {
            Picture = style.Pictures[dice.Whole(0, style.Pictures.Length - 1)],
            Colour = style.Colours[dice.Whole(0, style.Colours.Length - 1)],
            Position = ToWorld(dice.Within(Rect.Around(default, style.Area))),
            Velocity = Angle.Direction(WorldRotation + style.Direction + dice.Between(-style.Spread, style.Spread)) * dice.Between(style.Speed),
            Life = dice.Between(style.Life),
            Size = dice.Between(style.Size),
            Rotation = style.Spin == 0 ? 0 : dice.Between(0, 360),
            Spin = dice.Between(-style.Spin, style.Spin),
        };
    }

    private struct Particle
    {
        public Picture Picture;
        public Colour Colour;
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Rotation, Spin;
    }
}
