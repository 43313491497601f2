using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>
/// A piece of the room that its job renews: the dirty piece until the job is done, then the clean one, dressed in the designs
/// that the store holds. A chapter's display names only its pieces.
/// </summary>
public abstract class Renewal : RoomDisplay
{
    /// <summary>What the job takes away.</summary>
    protected virtual IEnumerable<Node> Dirty => [];

    /// <summary>What the job brings, hidden until it is done.</summary>
    protected virtual IEnumerable<Node> Clean => [];

    /// <summary>The designs that the clean piece is dressed in.</summary>
    protected virtual IEnumerable<Design> Designs => [];

    protected sealed override void Start()
    {
        Always();
        if (!IsDone)
        {
            return;
        }

        Dirty.HideAll();
        Clean.ShowAll();
        Celebrate();
        foreach (var design in Designs)
        {
            design.Show(Preferences);
        }

        Renewed();
    }

    /// <summary>What the room shows on every visit, done or not; called first.</summary>
    protected virtual void Always()
    {
    }

    /// <summary>What the designs don't say, once the piece is renewed; called last.</summary>
    protected virtual void Renewed()
    {
    }
}

/// <summary>A part of a renewed piece that shows the design a key holds, numbered from <c>from</c>.</summary>
public sealed class Design
{
    private readonly Action<Preferences> show;

    private Design(Action<Preferences> show) => this.show = show;

    /// <summary>A sprite that takes the chosen picture.</summary>
    public static Design Picture(Sprite sprite, IReadOnlyList<Picture> designs, string key, int from = 0) =>
        new(store => sprite.Picture = designs.Variant(store.GetInt(key) - from));

    /// <summary>One node of several, one a design, the others hidden.</summary>
    public static Design OneOf(IReadOnlyList<Node> variants, string key, int from = 0) =>
        new(store =>
        {
            variants.HideAll();
            variants.Variant(store.GetInt(key) - from).Show();
        });

    public void Show(Preferences store) => show(store);
}
