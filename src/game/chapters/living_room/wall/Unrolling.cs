namespace GoodAsNew.LivingRoom;

/// <summary>Shows the strips of wallpaper only as far down as the rolls on this node have come.</summary>
public sealed class Unrolling : Component
{
    public required Sprite[] Strips { get; init; }

    protected override void Shown() => LateTick();

    protected override void LateTick()
    {
        foreach (var strip in Strips)
        {
            (strip.FillFrom, strip.Fill) = (Side.Top, (strip.WorldBounds.Top - Node.WorldPosition.Y) / strip.WorldBounds.Height);
        }
    }
}
