using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>A razor scraper is brought to each of two patches of mould, and shaves it off.</summary>
public sealed class ScraperCollector : ToolStep
{
    public required Node Scraper { get; init; }

    /// <summary>The patches that the scraper has not reached yet.</summary>
    public required List<Patch> Molds { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        Blink();
        OpenPanel();
        yield return BringIn(Scraper, power: 1);
        Molds.ForEach(patch => patch.Mold.ShowOutline());
        var drag = Arm(Scraper, new DragObjOven());
        drag.OnPress += Blink;

        // Each patch counts once, the first time that the scraper reaches it.
        var reached = drag.Reaching(Molds, patch => patch.Mold, patch => patch.Radius);
        while (Molds.Count > 0)
        {
            yield return reached;
            var patch = reached.Last!;
            Molds.Remove(patch);
            patch.Mold.HideOutline();
            HandOver(Scraper, patch.Scraper);
            yield return 2.5f;
            if (Molds.Count > 0)
            {
                AimHint(Molds[0].Mold.WorldPosition);
                BringIn(Scraper, power: 1);
            }
        }

        Finish("FungusScrapper", panel: false);
    }

    private void Blink() => Molds.Select(patch => patch.Mold).Blink(0.7f, 0.3f, 4);

    /// <param name="Scraper">Hidden; it plays the shaving when it is shown.</param>
    public sealed record Patch(Sprite Mold, float Radius, Node Scraper);
}
