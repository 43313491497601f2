using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>A tray brings three new tiles for the gaps in the wall over the tub; the third one in finishes the wall.</summary>
public sealed class TubTiles : Step
{
    public required Node Tray { get; init; }
    public required TilePuzzel[] Tiles { get; init; }
    public required Node DragHint { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        OneShot.Play(Sounds.Whoosh);
        yield return TileTray.SlideIn(Tray);
        var reminder = Remind(DragHint, static () => true, AimAtAGap);
        reminder.PlayNow();
        foreach (var tile in Tiles)
        {
            var drag = tile.Node.Attach(new DragTile());
            drag.OnPress += reminder.GetOn;
            drag.OnPress += tile.TargetTile.ShowOutline;
            tile.OnComplete = Done;
        }
    }

    /// <summary>A place's outline shows while its tile is in the hand; a tile that snaps in is gone from the hand without being let go.</summary>
    protected override void Tick()
    {
        foreach (var tile in Tiles)
        {
            if (tile.TargetTile.Drawn || tile.Node.Get<ToolDrag>() is not { IsHeld: true })
            {
                tile.TargetTile.HideOutline();
            }
        }
    }

    private void Done()
    {
        Tray.MoveYTo(Tray.Y - TileTray.Drop, 0.3f).Then(Tray.Hide);
        Finish(null, panel: false);
    }

    private void AimAtAGap(Node hint)
    {
        if (Array.Find(Tiles, tile => !tile.TargetTile.Drawn) is { } tile)
        {
            hint.Aim(tile.Node.WorldPosition, tile.TargetTile.WorldPosition);
        }
    }
}
