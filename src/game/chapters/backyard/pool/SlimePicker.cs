using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The picker's jaws: a blob of slime that they touch while the picker is held is drawn in, squeezed and dropped in the bucket.</summary>
/// <remarks>Each blob is caught once and collected in a sequence of its own, so a second catch abandons nothing.</remarks>
public sealed class SlimePicker : Component, IContactListener
{
    /// <summary>The tag that marks a blob of slime.</summary>
    public const string Tag = "slime";

    private readonly HashSet<Node> caught = [];

    public required Slime slime { get; init; }

    /// <summary>Where the caught blobs vanish.</summary>
    public required Node endPos { get; init; }

    /// <summary>The blob caught last.</summary>
    public Sprite? cruuntslime { get; private set; }

    void IContactListener.Touched(Collider other)
    {
        if (other.Node is Sprite { Tag: Tag } blob && slime.isToolPick && slime.IsUnderWay && caught.Add(blob))
        {
            cruuntslime = blob;
            other.Destroy();
            slime.Play(Collect(blob));
        }
    }

    private IEnumerable<Wait> Collect(Sprite blob)
    {
        Node.Place(blob).Order = 52;
        blob.HideOutline();
        slime.Caught();
        blob.MoveTo(default, 0.2f).Then(slime.RestartParticles);
        blob.ScaleTo(0.6f, 0.3f);
        foreach (var drip in blob.Children.ToArray())
        {
            drip.MoveTo(default, 0.2f);
            yield return 0.2f;
        }

        yield return 0.01f;
        endPos.Place(blob);
        blob.MoveTo(default, 0.1f);
        blob.ScaleTo(0, 0.2f).Then(blob.Hide);
        slime.Complete();
    }
}
