namespace GoodAsNew.Kitchen;

/// <summary>Brought to the crack, the tube runs a bead of glue along it.</summary>
public sealed class GlueWood : ReachStep
{
    /// <summary>The bead; it carries the animation that lays it.</summary>
    public required Node Glue { get; init; }

    public required Node GlueHint { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Tool, power: 1);
        Reach(Glue, 1, Gluing);
        GlueHint.Show();
    }

    private IEnumerable<Wait> Gluing()
    {
        Preferences.SetInt(KitchenKeys.FixPart, 1);
        GlueHint.Hide();
        Glue.Get<Animator>()!.Enabled = true;
        yield return 3;
        ShowBowl();
    }

    private void ShowBowl()
    {
        Finish(null, panel: false);
        Tool.Hide();
    }
}
