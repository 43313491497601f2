using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>Brought to each wad of gum in turn, the scraper lifts it off the chair's arm, and then carries both away.</summary>
public sealed class ScrapperWork : ToolStep
{
    private static readonly (Vector2 Start, float Power, Vector2 End)[] Strokes =
    [
        (new(1.56f, -0.32f), 2, new(1.432f, -0.081f)),
        (new(-1.7f, 0.88f), 0.5f, new(-1.83f, 1.3f)),
    ];

    /// <summary>How near a wad the scraper must come.</summary>
    public const float Reach = 1.5f;

    public required Node Scrapper { get; init; }

    /// <summary>The wads, taken in this order; only the next one is outlined.</summary>
    public required Sprite[] BubbleGums { get; init; }
    public required Sound ScrapperSound { get; init; }
    public required Particles Crumbs { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Scrapper, wait: 0.6f);
        foreach (var (gum, stroke) in BubbleGums.Zip(Strokes))
        {
            gum.ShowOutline();
            AimHint(gum.Position);
            yield return Arm(Scrapper, new ScrapperDrag { Lean = 25 }).Reaching(gum, Reach);
            Disarm();
            Scrapper.TurnTo(0, 0.5f);
            yield return Scrapper.JumpTo(stroke.Start, stroke.Power, 0.5f);

            Array.ForEach(BubbleGums, spot => spot.Order = 51);
            gum.HideOutline();
            Scrapper.MoveTo(stroke.End, 0.5f).Eased(Ease.InOutBounce);
            ScrapperSound.Play();
            Crumbs.PlayAt(gum.WorldPosition);
            yield return 0.4f;
            Scrapper.Place(gum);
            yield return 0.2f;

            if (gum != BubbleGums[^1])
            {
                yield return BringIn(Scrapper, wait: 0.6f);
                RenewHint();
            }
        }

        yield return SendAway(Scrapper);
        Finish("BubbleScrap");
    }

    private sealed class ScrapperDrag : ToolDrag;
}
