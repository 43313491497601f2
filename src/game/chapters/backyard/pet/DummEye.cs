namespace GoodAsNew.Backyard;

/// <summary>A pupil that looks towards the finger while it is down, a little way only, and back ahead when it is lifted.</summary>
/// <remarks>The pupil's parent is at the world's origin, so its own position is a world point that the finger can be measured from.</remarks>
public sealed class DummEye : Component
{
    private const float Reach = 0.05f;

    public Vector2 lensOriginalPlace { get; private set; }

    protected override void Start() => lensOriginalPlace = Node.Position;

    protected override void Tick()
    {
        if (Pointer.WasReleased)
        {
            Node.Position = lensOriginalPlace;
        }
        else if (Pointer.IsHeld)
        {
            var look = (Pointer.World - Node.Position) * 0.5f;
            if (look.LengthSquared() > Reach * Reach)
            {
                look = Vector2.Normalize(look) * Reach;
            }

            Node.Position = lensOriginalPlace + look;
        }
    }
}
