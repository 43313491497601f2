/*
 * Holds the particle styles of the opening's pictures and the snowfall they share. Harbour uses
 * Steam for the funnel and Lane uses Gust, which it starts and stops itself, while SnowOn adds
 * snow with its wind to a whole picture.
 */
namespace GoodAsNew.Shell;

/// <summary>What drifts through the air of the title and the opening story.</summary>
internal static class Weather
{
    public static readonly ParticleStyle Steam = new()
    {
        Pictures = [EffectsArt.Puff],
        Rate = 9,
        Seconds = 2,
        Life = (1.4f, 2),
        Speed = (0.7f, 1.1f),
        Spread = 16,
        Size = (0.6f, 0.9f),
        Growth = 2.4f,
    };

    public static readonly ParticleStyle Gust = new()
    {
        Pictures = [EffectsArt.Dot],
        Rate = 26,
        Area = new(0.5f, 9),
        Life = (1.4f, 2),
        Speed = (4, 6),
        Direction = -12,
        Spread = 7,
        Size = (0.3f, 0.7f),
    };

    /// <summary>
    /// The burst puts flakes in the air at once, rather than leaving the picture empty until the
    /// steady rate fills it.
    /// </summary>
    private static readonly ParticleStyle Snow = new()
    {
        Pictures = [EffectsArt.Dot],
        Burst = 30,
        Rate = 22,
        Area = new(9, 16),
        Life = (3, 4),
        Speed = (0.6f, 1.1f),
        Direction = -80,
        Spread = 15,
        Size = (0.4f, 0.9f),
    };

    public static void SnowOn(Node picture)
    {
        // Order 20 puts the flakes in front of the figures, which stand at 10 or lower in the lane
        // and the doorstep.
        picture.Add(new Particles(Snow) { PlaysWhenShown = true, Order = 20 });
        picture.Add(new Sound(Sounds.WinterWind) { PlaysWhenShown = true });
    }
}
