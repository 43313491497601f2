namespace GoodAsNew.Common;

/// <summary>A held tool lathers a surface bubble by bubble, or wipes the bubbles off, until it has touched enough of them.</summary>
public abstract class BubbleScrub(BubbleScrub.Rules rules) : ToolStep
{
    private ToolDrag? scrubbing;

    public required Node Tool { get; init; }

    /// <summary>A field from <see cref="Foam.Field"/>, with clearly more bubbles than the step needs.</summary>
    public required Sprite[] AllBubbles { get; init; }

    /// <summary>The dirt that the finished lather dissolves.</summary>
    public Sprite[] AllRemoveOBjects { get; init; } = [];

    public required Sound BubbleSound { get; init; }
    public int count { get; private set; }

    /// <summary>Counts a bubble that something has touched, provided that the player is holding the tool.</summary>
    public void Reach(Collider other)
    {
        if (scrubbing is { IsHeld: true } && other.Node is Sprite { Tag: Foam.Tag } bubble)
        {
            other.Enabled = false;
            Touch(bubble);
        }
    }

    /// <summary>Hands the tool over, and lets it and any further colliders, such as a jet of water, count the bubbles they touch.</summary>
    protected ToolDrag Scrub(ToolDrag drag, params Node[] alsoCounting)
    {
        foreach (var bubble in AllBubbles)
        {
            bubble.Get<Collider>()!.Enabled = true;
        }

        foreach (var counter in rules.ToolCounts ? alsoCounting.Prepend(Tool) : alsoCounting)
        {
            counter.Attach(new ContactHandler(Reach));
        }

        return Arm(Tool, scrubbing = drag);
    }

    /// <summary>Hands the tool over to raise a lather: the dirt blinks now, unless it has just blinked, and again at every press, to show where the foam goes.</summary>
    protected ToolDrag Lather(ToolDrag drag, Node counting, bool blinks = true)
    {
        if (blinks)
        {
            BlinkWhereFoamGoes();
        }

        var lathering = Scrub(drag, counting);
        lathering.OnPress += BlinkWhereFoamGoes;
        return lathering;
    }

    /// <summary>Called when enough bubbles have been touched, as the tool starts to leave.</summary>
    protected virtual void Scrubbed()
    {
    }

    /// <summary>A rubbing hand comes back over the bubbles that are still to touch, not over those done.</summary>
    protected override void HintReturning()
    {
        var left = AllBubbles.Where(static bubble => bubble.Get<Collider>() is { Enabled: true }).Select(static bubble => bubble.WorldPosition).ToArray();
        if (left.Length > 0 && count > 0)
        {
            var (low, high) = (left.Aggregate(Vector2.Min), left.Aggregate(Vector2.Max));
            DragHint?.Aim(new Rect(low.X, low.Y, high.X, high.Y).Grown(0.3f));
        }
    }

    protected void BlinkWhereFoamGoes() => AllRemoveOBjects.Blink(0.4f, 0.5f, 2);

    private void Touch(Sprite bubble)
    {
        DismissHint();
        if (rules.PopIn is var (from, to))
        {
            bubble.Drawn = true;
            bubble.Scaled(from).ScaleTo(to, rules.Seconds).Eased(Ease.OutBack);
        }
        else
        {
            bubble.ScaleTo(0, rules.Seconds);
        }

        BubbleSound.KeepPlaying();
        if (++count >= rules.Needed)
        {
            End(Completion());
        }
    }

    private IEnumerable<Wait> Completion()
    {
        foreach (var dirt in AllRemoveOBjects)
        {
            dirt.FadeAway(1);
        }

        foreach (var bubble in AllBubbles)
        {
            // The bubbles that were missed follow the others, so that the surface ends up all foam or all clean.
            bubble.Get<Collider>()!.Enabled = false;
            bubble.Scale = bubble.Drawn ? bubble.Scale : default;
            bubble.Drawn |= rules.PopIn != null;
            bubble.ScaleTo(rules.PopIn?.To ?? 0, 0.25f).Then(() => bubble.Drawn = rules.PopIn != null);
        }

        Scrubbed();
        yield return SendAway(Tool, power: 1, seconds: 1);
        Finish(rules.Label, panel: false);
    }

    /// <param name="Needed">The bubble with which the step ends.</param>
    /// <param name="Seconds">How long a touched bubble takes to appear or vanish.</param>
    public sealed record Rules(string Label, int Needed, float Seconds)
    {
        /// <summary>The scales between which a touched bubble grows, or null if touching wipes it away.</summary>
        public (float From, float To)? PopIn { get; init; }

        /// <summary>False if only a part of the tool, such as its jet, does the work.</summary>
        public bool ToolCounts { get; init; } = true;
    }
}
