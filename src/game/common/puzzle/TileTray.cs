namespace GoodAsNew.Common;

/// <summary>The tray of a tile puzzle: it slides up from the bottom of the screen with the loose pieces.</summary>
public static class TileTray
{
    /// <summary>How far below its place the tray is out of sight.</summary>
    public const float Drop = 4;

    /// <summary>Lays a loose copy of a picture on the tray. The picture itself isn't drawn until that has been brought to it.</summary>
    /// <param name="slot">Where the piece lies, in the world, while the tray is up.</param>
    /// <param name="place">The picture where it belongs, with the collider that the piece must touch.</param>
    public static TilePuzzel Piece(Node tray, Vector2 slot, Sprite place, float restScale, float heldScale, bool glass = false)
    {
        place.Drawn = false;
        var piece = tray.Place(new Sprite(place.Picture) { Position = slot, Order = 49 }.Scaled(restScale)).With(Collider.Box());
        return piece.Attach(new TilePuzzel { TargetTile = place, PickUpScale = heldScale, DropScale = restScale, GlassItem = glass });
    }

    public static Tween SlideIn(Node tray)
    {
        var rest = tray.Y;
        tray.Y -= Drop;
        tray.Show();
        return tray.MoveYTo(rest, 0.4f);
    }
}
