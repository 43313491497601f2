using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The scraper is set to each patch of mould in turn; a twin scrapes it off, and hands the scraper back for the other.</summary>
public sealed class FungusRemove : HintedToolStep
{
    /// <summary>Where a scraped patch's clip is put, out of every view.</summary>
    private static readonly Vector2 OutOfSight = new(1000, 0);

    public const float Radius = 0.5f;

    private readonly List<MouldPatch> done = [];
    private MouldPatch? scraping;

    public static FungusRemove Instance => Running<FungusRemove>();

    public required Node Scraper { get; init; }

    /// <summary>The growths: entries 0 and 1 are the first patch's, 2 and 3 the second's.</summary>
    public required Sprite[] Hints { get; init; }

    /// <summary>Each patch's scraping, played once; its end calls <see cref="ShowTool"/> through the clip's relay.</summary>
    public required Animator target1Anim { get; init; }

    public required Animator target2Anim { get; init; }

    public required Sound ScrapeSound { get; init; }

    public int count { get; private set; }
    public bool istarget1Animation { get; private set; }
    public bool istarget2Animation { get; private set; }

    private MouldPatch[] Patches => [new(target1Anim, Hints[0], Hints[1]), new(target2Anim, Hints[2], Hints[3])];

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Scraper, power: 1);
        ArmScraper();
    }

    /// <summary>The end of a patch's scraping: the scraper comes back for the other, or the step ends after the second.</summary>
    public void ShowTool()
    {
        if (scraping is not { } patch)
        {
            return;
        }

        scraping = null;
        patch.Animation.Node.Hide();
        patch.Animation.Node.Position = OutOfSight;
        if (count > 1)
        {
            End(Finishing());
            return;
        }

        Scraper.Show();
        ArmScraper();
    }

    private void ArmScraper()
    {
        var drag = Offer(Scraper, Hints);
        drag.OnDrag += () => Test(drag);
        if (Array.Find(Patches, patch => !done.Contains(patch)) is { } next)
        {
            AimHint(next.First.WorldPosition);
        }
    }

    /// <summary>The first patch, then the second. A patch that is done counts no more, and one reach takes the scraper away.</summary>
    private void Test(ToolDrag drag)
    {
        foreach (var patch in Patches)
        {
            if (scraping == null && !done.Contains(patch) && (drag.DistanceTo(patch.First) < Radius || drag.DistanceTo(patch.Second) < Radius))
            {
                Scrape(patch);
                return;
            }
        }
    }

    private void Scrape(MouldPatch patch)
    {
        count++;
        done.Add(patch);
        scraping = patch;
        Disarm();
        Scraper.At(PosIn).Turned(0);
        istarget1Animation |= patch.Animation == target1Anim;
        istarget2Animation |= patch.Animation == target2Anim;
        patch.Animation.Node.Show();
        patch.Animation.Enabled = true;
        ScrapeSound.Play();
        Scraper.Hide();
    }

    /// <summary>The step ends with the second scraping, at once.</summary>
    private IEnumerable<Wait> Finishing()
    {
        Finish("FungusRemove", panel: false);
        yield break;
    }

    /// <summary>A patch's scraping and its two growths.</summary>
    private sealed record MouldPatch(Animator Animation, Sprite First, Sprite Second);
}
