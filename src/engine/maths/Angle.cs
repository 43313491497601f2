namespace GoodAsNew.Engine;

/// <summary>Angles in degrees, counterclockwise from the x axis.</summary>
public static class Angle
{
    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>The shorter turn from one angle to another.</summary>
    public static float Between(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static float Lerp(float from, float to, float part) => from + Between(from, to) * Math.Clamp(part, 0, 1);
}
