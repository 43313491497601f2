using GoodAsNew.LivingRoom;

namespace GoodAsNew.Playtest;

/// <summary>For measuring: the fireplace under a thousand small bubbles, three or so deep, all turning a little on every frame, or all still.</summary>
public sealed class FoamField(bool moving) : Scene
{
    public const string Called = "FoamField";

    protected override void Build()
    {
        World.Add(new Sprite(FireplaceArt.Room));
        World.Add(new Sprite(FireplaceArt.Brickwork));
        foreach (var bubble in Foam.Field(World, new(-4, -6, 4, 4), columns: 40, rows: 25))
        {
            (bubble.Drawn, bubble.Scale) = (true, new(0.4f));
            if (moving)
            {
                bubble.Attach(new Turning());
            }
        }
    }

    private sealed class Turning : Component
    {
        protected override void Tick() => Node.Rotation += 1;
    }
}
