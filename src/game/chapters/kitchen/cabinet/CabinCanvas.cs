using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The cabinet's keys and its chooser, under the sink that the player has chosen.</summary>
public sealed class CabinCanvas() : SceneController
{
    public required Chooser Cabin_Panel { get; init; }
    public required Node CloseCabin_Broken { get; init; }
    public required Node CloseCabin_Fix { get; init; }
    public required Node CabinaetFull { get; init; }

    /// <summary>The cabinets by design number; the plain one is at 0.</summary>
    public required Node[] BrokenObjs { get; init; }

    /// <summary>The mat that goes with each.</summary>
    public required Node[] RepairedObjs { get; init; }

    public required Picture[] SinkTaps_Sp { get; init; }
    public required Sprite SinkTapObj { get; init; }
    public required Node FinalPar { get; init; }
    public required Node NextBtn { get; init; }

    protected internal override Node NextButton => NextBtn;

    protected internal override Node Celebration => FinalPar;

    public void CabinDoorFix_Work()
    {
        CabinaetFull.Hide();
        CloseCabin_Broken.Hide();
        CloseCabin_Fix.Show();
        Preferences.SetInt(KitchenKeys.CabinDoorFix, 1);
        Ending.Begin();
    }

    /// <param name="i">The design's number, from 1.</param>
    public void CabinVariationClick(int i)
    {
        BrokenObjs.HideAll();
        RepairedObjs.HideAll();
        BrokenObjs[i].Show();
        RepairedObjs[i].Show();
    }

    protected override void Start()
    {
        if (Preferences.GetInt(Keys.SinkComp) == 1)
        {
            SinkTapObj.Picture = SinkTaps_Sp.Variant(Preferences.GetInt(KitchenKeys.Sink) - 1);
        }

        Preferences.SetInt(KitchenKeys.CabinVariation, 0);
        Preferences.SetInt(KitchenKeys.CabinDoorFix, 0);
        Preferences.SetInt(Job.DoneKey, 0);
    }
}
