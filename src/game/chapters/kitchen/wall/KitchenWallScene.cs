using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The kitchen wall's keys, its basket chooser and its final screen.</summary>
public sealed class KitchenWallScene : MiniGameController
{
    public required Sprite Basket { get; init; }
    public required Picture[] BasketImages { get; init; }
    public required Node OkBtn { get; init; }
    public required Node NextBtn { get; init; }
    public required Node FinalPar { get; init; }

    /// <param name="no">The basket's index, from 0.</param>
    public void SetBasket(int no)
    {
        Preferences.SetInt(KitchenKeys.Basket, no);
        Basket.Show();
        Basket.Picture = BasketImages.Variant(no);
        OkBtn.ScaleTo(Buttons.OkScale, 0.5f);
    }

    public void OkBtnFunc()
    {
        if (FinishJob(KitchenKeys.KitchenWall, Keys.KLevel))
        {
            OkBtn.Hide();
            FinalPar.Show();
            PopInNext(NextBtn);
        }
    }

    public void NextBtnFunc()
    {
        NextBtn.Hide();
        Run.LoadScene(SceneNames.KitchenSelection);
    }

    protected override void Start()
    {
        Report.Start();
        if (!Preferences.Has(KitchenKeys.KitchenWall))
        {
            Preferences.SetInt(KitchenKeys.KitchenWall, 0);
            Preferences.SetInt(KitchenKeys.Basket, 0);
        }
    }
}
