namespace GoodAsNew.Engine;

/// <summary>The run's seeded randomness.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    public float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    public float Between((float Low, float High) range) => Between(range.Low, range.High);

    /// <summary>A whole number from <paramref name="low"/> to <paramref name="high"/>, both included.</summary>
    public int Whole(int low, int high) => random.Next(low, high + 1);

    public Vector2 Within(Rect area) => new(Between(area.Left, area.Right), Between(area.Bottom, area.Top));
}
