/*
 * Runs the fungus step on the base of PiecePicking: Entering blinks the patches and brings in the
 * razor, and Taking swaps it for the patch's own animated razor. The shaving itself is a clip
 * built by the scene; this class only waits for it.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>A razor scraper is brought to each of two patches of mould, and shaves it off.</summary>
public sealed class ScraperCollector() : PiecePicking(new("FungusScrapper", Radius: 0)
{
    OneAtATime = true,
    Blinks = Blinking,
    ExitPower = null,
    OpensPanel = false,
})
{
    // Slightly longer than the patch's 2.45 second clip, so the shave is over before Taking goes
    // on.
    private const float Shaving = 2.5f;

    private static readonly (float, float, int) Blinking = (0.7f, 0.3f, 4);

    public required Node Scraper { get; init; }

    public required Patch[] Molds { get; init; }

    protected override Node Tool => Scraper;

    protected override IEnumerable<Sprite> Pieces => Molds.Select(patch => patch.Mold);

    protected override float Radius(Sprite mold) => Of(mold).Radius;

    protected override IEnumerable<Wait> Entering()
    {
        var (alpha, seconds, loops) = Blinking;
        Pieces.Blink(alpha, seconds, loops);
        OpenPanel();
        yield return BringIn(Scraper, power: 1);
    }

    protected override IEnumerable<Wait> Taking(Sprite mold)
    {
        HandOver(Scraper, Of(mold).Scraper);
        yield return Shaving;
        // After the last patch no razor is brought back.
        if (Left.Count > 0)
        {
            BringIn(Scraper, power: 1);
        }
    }

    private Patch Of(Sprite mold) => Array.Find(Molds, patch => patch.Mold == mold)!;

    /// <param name="Scraper">Hidden; it plays the shaving when it is shown.</param>
    public sealed record Patch(Sprite Mold, float Radius, Node Scraper);
}
