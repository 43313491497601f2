/*
 * The drag, not a running sequence, drives most of this step. Begin only registers a Wipe for each
 * wet spot and returns. Each Wipe dries its spot and schedules a Check, and a Check that finds no
 * wet spot left ends the step with SHowFixedObx. That sequence flies in the loose parts and then
 * swaps them for the single CleanedBox node.
 */
using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>A rubber glove wipes the junction box dry, and a new cover and its screws fly into place.</summary>
public sealed class Glove : CeilingTool
{
    /// <summary>Where the new cover closes the box.</summary>
    private static readonly Vector2 CoverOn = new(0.016f, -0.199f);

    private static readonly Vector2 View = new(0.4f, 0);

    /// <summary>
    /// Paired by index with FixedScrews. The longest time must stay last, because SHowFixedObx
    /// waits only for that one before it hides the screws.
    /// </summary>
    private static readonly (Vector2 Hole, float Seconds)[] Fixings =
        [(new(-0.031f, 0.42f), 0.3f), (new(1.217f, -0.059f), 0.4f), (new(0.109f, -0.496f), 0.5f)];

    public required WetSpot[] Spots { get; init; }
    public required Node FixedBosFront { get; init; }
    public required Node[] FixedScrews { get; init; }
    public required Node Electricity_Partile { get; init; }
    public required Node CleanedBox { get; init; }
    public required Node BoxBack { get; init; }
    public required Particles Splash { get; init; }
    public required Sound WipeSound { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        var drag = Enter(View, WipeSound);
        Array.ForEach(Spots, spot => drag.OnReach(spot.Patch, 1, () => Wipe(spot)));
        Spots.Select(spot => spot.Patch).ShowOutlines();
        yield break;
    }

    private void Wipe(WetSpot spot)
    {
        DismissHint();
        spot.Dry();
        spot.Patch.HideOutline();
        // Dry has to come before this search, or the hint could go back to the spot just wiped.
        // After the last spot there is no next one and the hint stays dismissed.
        if (Array.Find(Spots, other => !other.IsDry) is { } next)
        {
            AimHint(next.Patch.WorldPosition);
        }

        Splash.PlayAt(spot.Patch.WorldPosition);
        OneShot.Play(Sounds.Drip);
        After(0.1f, Check);
    }

    private void Check()
    {
        if (Array.TrueForAll(Spots, spot => spot.IsDry))
        {
            End(SHowFixedObx());
        }
    }

    private IEnumerable<Wait> SHowFixedObx()
    {
        Spots.Select(spot => spot.Patch).HideAll();
        yield return Tool.MoveToWorld(Tools.OffRight, 0.3f).Eased(Ease.OutBack);
        Tool.Hide();

        FixedBosFront.Show();
        OneShot.Play(Sounds.Whoosh);
        yield return FixedBosFront.MoveTo(CoverOn, 0.5f);

        Electricity_Partile.Hide();
        // The screws set off together and land after 0.3, 0.4 and 0.5 seconds, each with its own
        // clink.
        foreach (var (screw, (hole, seconds)) in FixedScrews.Zip(Fixings))
        {
            screw.Show();
            screw.MoveTo(hole, seconds).Then(() => OneShot.Play(Sounds.MetalClink));
        }

        yield return Fixings[^1].Seconds;
        CleanedBox.Show();
        // The finished box is shown before its parts are hidden, so no gap appears between them.
        FixedScrews.Append(FixedBosFront).Append(BoxBack).HideAll();
        Effects.Make(Effects.StarBurst, Scene.World, CleanedBox.WorldPosition).Play();
        Finish("WaterClean", panel: false);
        After(1, OpenPanel);
    }
}
