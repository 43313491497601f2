using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The camera turns to the shelf, and the spray covers it in foam.</summary>
public sealed class DitergentSpry() : DetergentScrub("ShelfBubbles", sprayed: true)
{
    public static readonly Vector2 View = new(-1.4f, 0);

    protected override void Entering() => CameraControl.Instance.MoveCamera(View, 0.5f);
}
