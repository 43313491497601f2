namespace GoodAsNew.Backyard;

/// <summary>An old sticker that curls up and flies off when it is tapped.</summary>
public sealed class RemoveStiker : Component, IPointerListener
{
    /// <summary>How long the peel takes before the next sticker may be tapped; the peel's clip is no longer.</summary>
    public const float Peel = 2.1f;

    public bool IsPeeled { get; private set; }

    void IPointerListener.Pressed()
    {
        var manager = StikerManger.Instance;
        if (manager.isClicked || IsPeeled)
        {
            return;
        }

        IsPeeled = true;
        Node.Get<Collider>()!.Enabled = false;
        manager.Peeling(this);
        Node.Get<Animator>()!.Enabled = true;
    }
}
