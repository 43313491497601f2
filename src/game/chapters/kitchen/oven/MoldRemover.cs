using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The scraper is brought to each crust of burnt grease in turn.</summary>
public sealed class MoldRemover : ToolStep
{
    public required Node Scraper { get; init; }

    /// <summary>The crusts that the scraper has not reached yet.</summary>
    public required List<BurntGreaseCollector> Molds { get; init; }

    public required Sound ToolSound { get; init; }
    public required Sound RewardSound { get; init; }

    private IEnumerable<Sprite> Crusts => Molds.Select(mold => mold.Crust);

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Scraper);
        Crusts.ShowOutlines();
        var drag = Arm(Scraper, new DragObjOven());
        drag.OnPress += () => Crusts.Blink(0.5f, 0.3f, 4);
        Molds.ForEach(mold => drag.OnReach(mold.Crust, 0.8f, () => Play(Scrape(mold))));
    }

    private IEnumerable<Wait> Scrape(BurntGreaseCollector mold)
    {
        DismissHint();
        Molds.Remove(mold);
        if (Molds.Count > 0)
        {
            AimHint(Molds[^1].Crust.WorldPosition);
        }

        Scraper.At(PosIn).Turned(0).Hide();
        yield return mold.StartBruntCollection();
        if (Molds.Count > 0)
        {
            ToolSound.Play();
            Scraper.Show();
        }
        else
        {
            RewardSound.Play();
            Finish("MoldMarkRemove", panel: false);
        }
    }
}
