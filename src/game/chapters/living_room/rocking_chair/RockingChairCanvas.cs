using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The chair's keys, its upholstery, pattern and cushion choosers, and its final screen. Buttons count from 0, keys from 1.</summary>
public sealed class RockingChairCanvas() : SceneController
{
    public required Chooser Poshish_Panel { get; init; }
    public required Chooser Pattern_Panel { get; init; }
    public required Chooser Cushion_Panel { get; init; }
    public required Sprite ChairPoshish { get; init; }
    public required Sprite Pattern { get; init; }
    public required Sprite Cushion { get; init; }
    public required Picture[] Poshish_Sp { get; init; }
    public required Picture[] Pattern_Sp { get; init; }
    public required Picture[] Cushion_Sp { get; init; }
    public required Node OldStick { get; init; }
    public required Node PolishedStick { get; init; }
    public required Sprite NewStick { get; init; }

    public required Node FinalPar { get; init; }
    public required Node NextBtn { get; init; }

    protected internal override Node NextButton => NextBtn;

    protected internal override Node Celebration => FinalPar;

    public void StickFix_Work() => Ending.Begin();

    public void PoshishClick(int i) => ChairPoshish.Picture = Poshish_Sp[i];

    public void PatternClick(int i) => Pattern.Picture = Pattern_Sp[i];

    public void CushionClick(int i)
    {
        Cushion.Show();
        Cushion.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        Cushion.Picture = Cushion_Sp[i];
    }

    protected override void Start()
    {
        foreach (var key in new[] { LivingRoomKeys.Poshish, LivingRoomKeys.Pattern, LivingRoomKeys.Cushion, Job.DoneKey })
        {
            Preferences.SetInt(key, 0);
        }

        // There is no repair step: the stick is new from the start, and stays so when the polish shows the broken one.
        OldStick.Hide();
        PolishedStick.SetScale(0);
        NewStick.Colour = Colour.White;
        Preferences.SetInt(LivingRoomKeys.ChairFixed, 1);
    }
}
