using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The picker's jaws: a blob of slime that they touch while the picker is held is taken, once.</summary>
public sealed class SlimePicker : Component, IContactListener
{
    /// <summary>The tag that marks a blob of slime.</summary>
    public const string Tag = "slime";

    public required Slime slime { get; init; }

    /// <summary>The blob caught last.</summary>
    public Sprite? cruuntslime { get; private set; }

    void IContactListener.Touched(Collider other)
    {
        if (other.Node is Sprite { Tag: Tag } blob && slime.isToolPick && slime.Take(blob))
        {
            cruuntslime = blob;
            other.Destroy();
        }
    }
}
