/*
 * Resets the fireplace's saved keys on entry and gives the scene its ending, which OvenFix_Work
 * starts once the cleaning steps are over.
 */
using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The fireplace's keys, its surround chooser and its final screen.</summary>
public sealed class FireplaceCanvas() : SceneController
{
    public required Chooser OvenVariationPanel { get; init; }
    public required Node DecorItems { get; init; }
    public required Node FinalPar { get; init; }
    public required Node NextBtn { get; init; }

    protected internal override Node NextButton => NextBtn;

    protected internal override Node Celebration => FinalPar;

    public void OvenFix_Work() => Ending.Begin();

    protected internal override void Celebrating() => DecorItems.Show();

    protected override void Start()
    {
        // Zero means that no surround is chosen, and FirePlaceUpgradation reads it so. Entering
        // the scene therefore drops an earlier choice.
        Preferences.SetInt(LivingRoomKeys.Variation, 0);
        Preferences.SetInt(Job.DoneKey, 0);
        Preferences.SetInt(LivingRoomKeys.FixOven, 1);
    }
}
