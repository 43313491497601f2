namespace GoodAsNew.LivingRoom;

/// <summary>Keeps a thing spinning clockwise.</summary>
public sealed class Z : Component
{
    /// <summary>The angle so far, in degrees.</summary>
    public float speed { get; set; }

    /// <summary>Degrees a second.</summary>
    public float multiple { get; init; } = 200;

    protected override void Tick() => Node.Rotation = speed = (speed - DeltaTime * multiple) % 360;
}
