/*
 * Runs the puzzle of the coloured panes. Begin slides the tray in, and only then makes the panes
 * draggable and starts the reminder. Tick reads the state of the gaps anew rather than being told
 * of a placement, and both the shards and the reminder follow from it.
 */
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

    /// <summary>
    /// Null until the tray has arrived, which is why Tick calls it with a null check.
    /// </summary>
    private Reminder? reminder;
    private int placed;

    protected override IEnumerable<Wait> Begin()
    {
        OneShot.Play(Sounds.Whoosh);
        yield return TileTray.SlideIn(Tray);
        reminder = Remind(DragHint, static () => true, AimAtAGap);
        reminder.PlayNow();
        // Panes and shards are paired by index, here and in Tick, so the two arrays must match in
        // order and length.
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
        var now = 0;
        for (var i = 0; i < Panes.Length; i++)
        {
            // A shard shows just as long as its gap is empty. When the count of filled gaps
            // changes, say from 2 to 3, the reminder is set going again.
            Shards[i].Shown = !Panes[i].TargetTile.Drawn;
            now += Panes[i].TargetTile.Drawn ? 1 : 0;
        }

        if (now != placed)
        {
            placed = now;
            reminder?.GetOn();
        }
    }

    private void AimAtAGap(Node hint)
    {
        // Picks the first pane whose gap is still empty; with none left the hint keeps its last
        // aim.
        if (Array.Find(Panes, pane => !pane.TargetTile.Drawn) is { } pane)
        {
            hint.Aim(pane.Node.WorldPosition, pane.TargetTile.WorldPosition);
        }
    }
}
