using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The fireplace's keys, its surround chooser and its final screen.</summary>
public sealed class FireplaceCanvas() : FinalScreenController(Keys.FirePlace_Comp, Keys.Level, SceneNames.Selection)
{
    public required Chooser OvenVariationPanel { get; init; }
    public required Step WoodWork { get; init; }
    public required Node DecorItems { get; init; }

    public void OvenFix_Work() => OvenVariation_Work();

    public void OvenVariation_Work() => OvenVariationPanel.SlideIn();

    /// <param name="i">The surround's number, from 1.</param>
    public void OvenVariation_Click(int i) => Preferences.SetInt(LivingRoomKeys.Variation, i);

    public void ovenVariation_Next() => WoodWork.Activate();

    protected override void Celebrating() => DecorItems.Show();

    protected override void Start()
    {
        Preferences.SetInt(LivingRoomKeys.Variation, 0);
        Preferences.SetInt(Keys.FirePlace_Comp, 0);
        Preferences.SetInt(LivingRoomKeys.FixOven, 1);
    }
}
