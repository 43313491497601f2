using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The floor's keys, its tile patterns and its end.</summary>
public sealed class BathFloor() : SceneController
{
    /// <summary>How long the confirmed pattern is admired before Next.</summary>
    public const float Admiring = 1;

    public required Node FinalParticle { get; init; }

    /// <summary>This floor has nothing to repair, so the button stays hidden.</summary>
    public required Node RepairBtn { get; init; }

    public required Node NextBtn { get; init; }
    public required Chooser TilesBtns { get; init; }

    /// <summary>The gleam on the mended tile, until a pattern takes its place.</summary>
    public required Node AnimatedTile { get; init; }

    /// <summary>This scene doesn't show it.</summary>
    public required Node HummerObj { get; init; }

    public required Sprite tileSprite { get; init; }
    public required Sprite BrokenTile { get; init; }
    public required Sprite Bg { get; init; }
    public required Particles DrainRewardParticle { get; init; }

    /// <summary>Entry i of each belongs to pattern i.</summary>
    public required Picture[] TileShapes { get; init; }

    public required Picture[] BgShape { get; init; }

    /// <summary>Not shown in this scene.</summary>
    public required Picture[] BrokenTileShape { get; init; }

    /// <summary>Nothing reads them.</summary>
    public int UiCount { get; private set; }

    public bool IsSnikRepaired { get; private set; }

    protected internal override Node NextButton => NextBtn;

    protected internal override Node Celebration => FinalParticle;

    /// <summary>Lays the floor and the mended tile in a pattern, and stores it; the last press counts.</summary>
    public void TileVariation(int no)
    {
        Bg.Picture = BgShape.Variant(no);
        Preferences.SetInt(WashroomKeys.TileVariation, no);
        AnimatedTile.Hide();
        tileSprite.Picture = TileShapes.Variant(no);
        tileSprite.Show();
    }

    /// <summary>The pattern is confirmed: the buttons go, and the drain sparkles.</summary>
    public void TileNextBtn()
    {
        TilesBtns.Hide();
        TilesBtns.ScaleTo(0, 0.5f).Then(DrainRewardParticle.Play);
    }

    /// <summary>The job is done, once a visit however often this is called.</summary>
    public void ShowFinalParticleFun() => Ending.Complete();

    public void NextBtnFunc() => Ending.Next();

    protected override void Start()
    {
        (IsSnikRepaired, UiCount) = (false, 0);
        RepairBtn.Hide();
        HummerObj.Hide();
        BrokenTile.Hide();
        tileSprite.Show();
        Ending.LeadIn = Admire;
        Report.Start();
    }

    private static IEnumerable<Wait> Admire()
    {
        yield return Admiring;
    }
}
