namespace GoodAsNew.Backyard;

/// <summary>How the dust sheets on the seat answer a pull: they give a finger's width, and tear after a finger's length.</summary>
public static class SeatSheet
{
    /// <summary>The sheet's and the cloth's slowing, so that a sheet let go settles instead of bobbing.</summary>
    public const float Damping = 3;

    /// <summary>
    /// The finger's spring is hardly damped: the pulling point runs after the finger at a fixed speed, and a stiff damping would turn
    /// that speed alone into a tug strong enough to tear the sheet before it has moved.
    /// </summary>
    public const float PullDamping = 0.15f;

    /// <summary>The bit of seat cloth that each hinge holds on to.</summary>
    public const float ClothMass = 0.25f;

    /// <summary>How stiffly the seat's cloth holds its hinge where it was.</summary>
    public const float ClothFrequency = 3.9f;

    /// <summary>In newtons, at either hinge: the pull that tears it.</summary>
    public const float BreakForce = 100;

    /// <summary>How far apart the two hinges are, up its edge.</summary>
    public const float HingeSpan = 1;

    private const float Weight = 9.81f;

    private static readonly float Stiffness = ClothMass * (2 * MathF.PI * ClothFrequency) * (2 * MathF.PI * ClothFrequency);

    /// <summary>Where a bit of cloth is held from, above its hinge, so that it carries its half of the sheet's weight where it is drawn.</summary>
    public static readonly Vector2 Hold = new(0, (Weight / 2 + ClothMass * Weight) / Stiffness);
}
