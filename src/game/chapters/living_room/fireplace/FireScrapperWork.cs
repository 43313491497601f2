using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The scraper prises three growths of fungus off the fireplace, one at a time, and carries them away.</summary>
public sealed class FireScrapperWork : ToolStep
{
    /// <summary>Where the scraper works on the first growth, on the second, and on any other.</summary>
    private static readonly Vector2[] WorkingPoints = [new(2.424f, -0.843f), new(-2.07f, -0.93f), new(-2.2f, -1.983f)];

    private int CompCounter;
    private List<Sprite> growths = [];

    public required Node Scrapper { get; init; }

    /// <summary>The growths still to be scraped, each with three children that are pushed aside.</summary>
    public required List<Sprite> Fungus { get; init; }

    public required Sound ScrapperSound { get; init; }
    public required Particles Crumbs { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        growths = [.. Fungus];
        yield return BringIn(Scrapper);
        Fungus.ShowOutlines();
        yield return 0.5f;
        while (true)
        {
            AimHint(Fungus[0].Position);
            var reached = Arm(Scrapper, new FireScrapperDrag()).Reaching(Fungus, fungus => fungus, _ => 1);
            yield return reached;

            var obj = reached.Last!;
            Disarm();
            Scrapper.TurnTo(0, 0.5f);
            yield return Scrapper.JumpTo(WorkingPoint(obj), 2, 0.5f);

            obj.Order = 51;
            obj.HideOutline();
            Scrapper.MoveYTo(Scrapper.Y + 0.35f, 0.55f).Eased(Ease.OutBounce);
            ScrapperSound.Play();
            Crumbs.PlayAt(obj.WorldPosition);
            Haptics.SoftImpact();
            foreach (var cap in obj.Children)
            {
                cap.MoveXTo(cap.X - 0.3f, 0.2f);
                yield return 0.1f;
            }

            yield return 0.7f;
            Scrapper.Place(obj);
            Fungus.Remove(obj);
            if (++CompCounter >= 3)
            {
                break;
            }

            yield return BringIn(Scrapper);
        }

        SendAway(Scrapper);
        yield return 1;
        Finish("FungusScrapper");
    }

    private Vector2 WorkingPoint(Sprite fungus) => WorkingPoints[Math.Min(growths.IndexOf(fungus), WorkingPoints.Length - 1)];

    private sealed class FireScrapperDrag : ToolDrag;
}
