using GoodAsNew.Common;
using Art = GoodAsNew.LivingRoom.WallArt;

namespace GoodAsNew.LivingRoom;

/// <summary>A tray with a clock, a portrait and a shelf, each to be hung on its shadow on the wall.</summary>
public sealed class WallItems : Node
{
    private readonly Sprite tray;
    private readonly Node shadows;
    private readonly Node hint;

    /// <param name="hung">Called when the last item is in its place.</param>
    public WallItems(Action hung)
    {
        Scene.Current.World.Add(this).Hide();
        tray = Add(new Sprite(Art.Tray));
        shadows = Add(new Node());
        hint = Hints.Drag(Art.TraySlots[0], Art.Item[0].Place);
        Pieces = [.. Art.Item.Select((item, index) => Piece(item, Art.TraySlots[index], () =>
        {
            shadows.Hide();
            tray.MoveYTo(tray.Y - TileTray.Drop, 0.3f).Then(tray.Hide);
            hung();
        }))];
    }

    public TilePuzzel[] Pieces { get; }

    public void Open()
    {
        Show();
        TileTray.SlideIn(tray).Then(hint.Show);
    }

    private TilePuzzel Piece(Picture item, Vector2 slot, Action completed)
    {
        shadows.Add(new Sprite(item) { Colour = Colour.Hex(0x000000, 0.34f) });
        shadows.Add(new Sprite(Art.HangHere)).At(item.Place).Attach(new scaleEffect());
        var place = Add(new Sprite(item) { Order = item.Order + 1 }).With(Collider.Box(0.3f, 0.3f));

        var piece = TileTray.Piece(tray, slot, place, restScale: 0.62f, heldScale: 0.9f);
        piece.OnComplete = completed;
        var drag = piece.Node.With(new ToolsMovemnet()).Attach(new DragTile());
        drag.OnPress += hint.Hide;
        drag.OnRest += () => piece.Node.Rotation = 0;
        return piece;
    }
}
