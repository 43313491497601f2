using GoodAsNew.Common;
using Art = GoodAsNew.LivingRoom.WallArt;

namespace GoodAsNew.LivingRoom;

/// <summary>A tray with a clock, a portrait and a shelf, each to be hung on its shadow on the wall.</summary>
public sealed class WallItems : Node
{
    private readonly Sprite tray;
    private readonly Node shadows;
    private readonly Node hint;
    private readonly Reminder reminder;

    /// <param name="hung">Called when the last item is in its place.</param>
    public WallItems(Action hung)
    {
        Scene.Current.World.Add(this).Hide();
        tray = Add(new Sprite(Art.Tray));
        shadows = Add(new Node());
        hint = Hints.Drag(Art.TraySlots[0], Art.Item[0].Place);
        reminder = this.Attach(new Reminder { Hint = hint, IsWaiting = () => !IsHung, Aim = AimAtAPlace });
        Pieces = [.. Art.Item.Select((item, index) => Piece(item, Art.TraySlots[index], () =>
        {
            shadows.Hide();
            tray.MoveYTo(tray.Y - TileTray.Drop, 0.3f).Then(tray.Hide);
            hung();
        }))];
    }

    public TilePuzzel[] Pieces { get; }

    private bool IsHung => Array.TrueForAll(Pieces, piece => piece.TargetTile.Drawn);

    public void Open()
    {
        Show();
        TileTray.SlideIn(tray).Then(hint.Show);
    }

    private void AimAtAPlace(Node hand)
    {
        if (Array.Find(Pieces, piece => !piece.TargetTile.Drawn) is { } piece)
        {
            hand.Aim(piece.Node.WorldPosition, piece.TargetTile.WorldPosition);
        }
    }

    private TilePuzzel Piece(Picture item, Vector2 slot, Action completed)
    {
        shadows.Add(new Sprite(item) { Colour = Colour.Hex(0x000000, 0.34f) });
        shadows.Add(new Sprite(Art.HangHere)).At(item.Place).Attach(new scaleEffect());
        var place = Add(new Sprite(item) { Order = item.Order + 1 }).With(Collider.Box(0.3f, 0.3f));

        var piece = TileTray.Piece(tray, slot, place, restScale: 0.62f, heldScale: 0.9f);
        piece.OnComplete = completed;
        var drag = piece.Node.With(new ToolsMovemnet()).Attach(new DragTile());
        // Each try starts the wait afresh, and an item that is hung is gone from the tray.
        drag.OnPress += reminder.GetOn;
        drag.OnRest += () => piece.Node.Rotation = 0;
        return piece;
    }
}
