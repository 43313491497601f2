namespace GoodAsNew.Common;

/// <summary>How a figure holds itself. Angles are degrees; those of limbs count outwards from hanging straight.</summary>
internal sealed record Stance
{
    public (float Shoulder, float Elbow) Left { get; init; } = (8, -8);
    public (float Shoulder, float Elbow) Right { get; init; } = (8, -8);
    public float Leg { get; init; }

    /// <summary>How far the legs are swung apart in a step.</summary>
    public float Stride { get; init; }

    public float Head { get; init; }
    public float Lean { get; init; }
    public float Sway { get; init; }
    public float Rise { get; init; }

    /// <summary>Where the face is turned, from -1 (left) to 1 (right).</summary>
    public float Glance { get; init; }

    public static Stance Arms(float shoulder, float elbow) => new() { Left = (shoulder, elbow), Right = (shoulder, elbow) };
}
