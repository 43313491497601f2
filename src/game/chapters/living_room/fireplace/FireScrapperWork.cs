using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The scraper prises three growths of fungus off the fireplace, one at a time, and carries them away.</summary>
public sealed class FireScrapperWork() : PiecePicking(new("FungusScrapper", Radius: 1) { OneAtATime = true, ExitPower = null })
{
    /// <summary>Where the scraper works on the first growth, on the second, and on any other.</summary>
    private static readonly Vector2[] WorkingPoints = [new(2.424f, -0.843f), new(-2.07f, -0.93f), new(-2.2f, -1.983f)];

    public required Node Scrapper { get; init; }

    /// <summary>The growths, each with three children that are pushed aside.</summary>
    public required Sprite[] Fungus { get; init; }

    public required Sound ScrapperSound { get; init; }
    public required Particles Crumbs { get; init; }

    protected override Node Tool => Scrapper;

    protected override IEnumerable<Sprite> Pieces => Fungus;

    protected override ToolDrag NewDrag() => new FireScrapperDrag();

    protected override IEnumerable<Wait> Entering()
    {
        yield return BringIn(Scrapper);
        Fungus.ShowOutlines();
        yield return 0.5f;
    }

    protected override IEnumerable<Wait> Taking(Sprite growth)
    {
        Disarm();
        Scrapper.TurnTo(0, 0.5f);
        yield return Scrapper.JumpTo(WorkingPoint(growth), 2, 0.5f);

        growth.Order = 51;
        Scrapper.MoveYTo(Scrapper.Y + 0.35f, 0.55f).Eased(Ease.OutBounce);
        ScrapperSound.Play();
        Crumbs.PlayAt(growth.WorldPosition);
        Haptics.SoftImpact();
        foreach (var cap in growth.Children)
        {
            cap.MoveXTo(cap.X - 0.3f, 0.2f);
            yield return 0.1f;
        }

        yield return 0.7f;
        Scrapper.Place(growth);
        if (Left.Count > 0)
        {
            yield return BringIn(Scrapper);
        }
    }

    protected override IEnumerable<Wait> Leaving()
    {
        SendAway(Scrapper);
        yield return 1;
    }

    private Vector2 WorkingPoint(Sprite growth) => WorkingPoints[Math.Min(Array.IndexOf(Fungus, growth), WorkingPoints.Length - 1)];

    private sealed class FireScrapperDrag : ToolDrag;
}
