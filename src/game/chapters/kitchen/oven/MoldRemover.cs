/*
 * Adapts the piece-picking step to grease: the player's scraper reaches a crust, then hides while
 * the crust's own scraper plays out the removal, and comes back for the next.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The scraper is brought to each crust of burnt grease in turn.</summary>
public sealed class MoldRemover() : PiecePicking(new("MoldMarkRemove", Radius: 0.8f)
{
    OneAtATime = true,
    Blinks = (0.5f, 0.3f, 4),
    ExitPower = null,
    OpensPanel = false,
})
{
    public required Node Scraper { get; init; }

    public required BurntGreaseCollector[] Molds { get; init; }

    public required Sound ToolSound { get; init; }
    public required Sound RewardSound { get; init; }

    protected override Node Tool => Scraper;

    /// <summary>The hint goes to the last crust first.</summary>
    protected override IEnumerable<Sprite> Pieces => Molds.Select(mold => mold.Crust).Reverse();

    protected override IEnumerable<Wait> Taking(Sprite crust)
    {
        Scraper.At(PosIn).Turned(0).Hide();
        // The base hands over only the sprite, so its collector is looked up again. It is found
        // because Pieces is made from the same Molds.
        yield return Array.Find(Molds, mold => mold.Crust == crust)!.StartBruntCollection();
        // After the last crust the scraper stays hidden, so Leaving has nothing to carry out and
        // only plays the reward.
        if (Left.Count > 0)
        {
            ToolSound.Play();
            Scraper.Show();
        }
    }

    protected override IEnumerable<Wait> Leaving()
    {
        RewardSound.Play();
        yield break;
    }
}
