/*
 * Sets up the basket's keys on the first visit, shows the basket the player picks, and supplies
 * the final screen with its button and celebration. SetBasket also reveals the OK button, which is
 * hidden again when the celebration begins.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The kitchen wall's keys, its basket chooser and its final screen.</summary>
public sealed class KitchenWallScene() : SceneController
{
    public required Sprite Basket { get; init; }
    public required Picture[] BasketImages { get; init; }
    public required Node OkBtn { get; init; }
    public required Node FinalPar { get; init; }
    public required Node NextBtn { get; init; }

    protected internal override Node NextButton => NextBtn;

    protected internal override Node Celebration => FinalPar;

    /// <param name="no">The basket's index, from 0.</param>
    public void SetBasket(int no)
    {
        Basket.Show();
        Basket.Picture = BasketImages.Variant(no);
        OkBtn.ScaleTo(Buttons.OkScale, 0.5f);
    }

    protected internal override void Celebrating() => OkBtn.Hide();

    protected override void Start()
    {
        Report.Start();
        // The missing key marks a first visit. On later ones both values stay, so a basket already
        // chosen isn't reset to 0.
        if (!Preferences.Has(Job.DoneKey))
        {
            Preferences.SetInt(Job.DoneKey, 0);
            Preferences.SetInt(KitchenKeys.Basket, 0);
        }
    }
}
