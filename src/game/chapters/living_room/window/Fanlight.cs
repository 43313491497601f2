using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>A tray slides in with five panes of coloured glass, each for its own gap in the fanlight.</summary>
public sealed class Fanlight : Step
{
    public required Node Tray { get; init; }
    public required TilePuzzel[] Panes { get; init; }

    /// <summary>What is left of the old panes, in the same order.</summary>
    public required Sprite[] Shards { get; init; }

    public required Node DragHint { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        var rest = Tray.Y;
        Tray.Y -= 4;
        Tray.Show();
        OneShot.Play(Sounds.Whoosh);
        yield return Tray.MoveYTo(rest, 0.4f);
        DragHint.Show();
        foreach (var (pane, shard) in Panes.Zip(Shards))
        {
            var drag = pane.Node.Attach(new DragTile());
            drag.OnPress += DragHint.Hide;
            drag.OnPress += shard.ShowOutline;
            drag.OnRelease += shard.HideOutline;
            pane.OnComplete = () => Finish(null, panel: false);
        }
    }

    protected override void Tick()
    {
        for (var i = 0; i < Panes.Length; i++)
        {
            Shards[i].Shown = !Panes[i].TargetTile.Drawn;
        }
    }
}
