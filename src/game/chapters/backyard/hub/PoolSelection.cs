using GoodAsNew.Shell;

namespace GoodAsNew.Backyard;

/// <summary>The pool, green and littered until it is cleaned and filled, and then clear. Its tiles look whole either way.</summary>
public sealed class PoolSelection : RoomDisplay
{
    public required Node DirtyPool { get; init; }
    public required Node CleanedPool { get; init; }
    public required Node CreakedTile { get; init; }
    public required Node CreakOnDirty { get; init; }

    protected override void Start()
    {
        if (IsDone)
        {
            DirtyPool.Hide();
            CleanedPool.Show();
            Celebrate();
        }

        CreakedTile.Hide();
        CreakOnDirty.Hide();
    }
}
