namespace GoodAsNew.LivingRoom;

/// <summary>A block of ice, the puddle under it, and the points on it that the flame can work.</summary>
public sealed record IceBlock(Sprite Ice, Sprite IceMelt, Vector2[] Points)
{
    public bool IsSolid { get; set; } = true;
}
