namespace GoodAsNew.Engine;

/// <summary>How an effect's particles are born, move and die. Ranges are (least, most).</summary>
public sealed record ParticleStyle
{
    public required Picture[] Pictures { get; init; }
    public Colour[] Colours { get; init; } = [Colour.White];

    /// <summary>Particles born at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born a second, for <see cref="Seconds"/>.</summary>
    public float Rate { get; init; }

    /// <summary>How long the effect keeps emitting; until it is stopped, by default.</summary>
    public float Seconds { get; init; } = float.PositiveInfinity;

    /// <summary>The size of the patch around the node in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public (float, float Most) Life { get; init; } = (0.5f, 0.8f);
    public (float, float) Speed { get; init; }

    /// <summary>Degrees, turning with the node; up by default.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>Degrees to either side of the direction.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Upward acceleration; negative for things that fall.</summary>
    public float Lift { get; init; }

    public float Drag { get; init; }

    /// <summary>The picture's scale at birth.</summary>
    public (float, float) Size { get; init; } = (1, 1);

    /// <summary>How many times its first size a particle has at its death.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The most degrees a second that a particle turns, either way. Spinning particles are born at any angle.</summary>
    public float Spin { get; init; }

    /// <summary>Particles point the way they fly, like drops; their picture points up.</summary>
    public bool Aligned { get; init; }

    public bool Glows { get; init; }
}
