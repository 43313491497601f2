using GoodAsNew.Shell;

namespace GoodAsNew.Backyard;

/// <summary>The pool, green and littered until it is cleaned and filled, and then clear. Its tiles look whole either way.</summary>
public sealed class PoolSelection : Renewal
{
    public required Node DirtyPool { get; init; }
    public required Node CleanedPool { get; init; }
    public required Node CreakedTile { get; init; }
    public required Node CreakOnDirty { get; init; }

    protected override IEnumerable<Node> Dirty => [DirtyPool];

    protected override IEnumerable<Node> Clean => [CleanedPool];

    protected override void Always()
    {
        CreakedTile.Hide();
        CreakOnDirty.Hide();
    }
}
