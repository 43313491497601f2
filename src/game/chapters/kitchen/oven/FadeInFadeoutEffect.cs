using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The oven's two views, its chooser, its keys and its final screen.</summary>
public sealed class FadeInFadeoutEffect() : SceneController
{
    public required ViewSwitch Fade { get; init; }
    public required Node FrontView { get; init; }
    public required Node TopView { get; init; }

    /// <summary>Drawn over the plain oven, which is the first design.</summary>
    public required Sprite Ovenvariant { get; init; }

    public required Picture[] ovenVariantSprits { get; init; }
    public required Chooser OvenVariantBtnObj { get; init; }
    public required Node FinalParticle { get; init; }
    public required Node NextBtn { get; init; }
    public required Node OvenMainObj { get; init; }
    public required Node BrokenOven { get; init; }
    public required Sprite FixedOven { get; init; }

    protected internal override Node NextButton => NextBtn;

    protected internal override Node Celebration => FinalParticle;

    private Node OkBtn => OvenVariantBtnObj.Ok;

    public void ShowEffect() => Fade.Switch(() => (FrontView.Shown, TopView.Shown) = (false, true));

    public void ShowEffectFront() => Play(Fade.AfterCelebrating(FinalParticle, () => (FrontView.Shown, TopView.Shown) = (true, false), OfferDesigns));

    public void SetOvenVariation(int no)
    {
        Ovenvariant.Shown = no != 0;
        Ovenvariant.FadeInVariant(ovenVariantSprits[no]);
        OkBtn.ScaleTo(Buttons.OkScale, 0.5f);
    }

    /// <summary>Skips the whole job, without a report. No control offers it.</summary>
    public void TempraryNext() => Ending.Skip();

    protected internal override void Celebrating() => OvenMainObj.ScaleTo(0.9f, 0.5f).Looped(5);

    protected override void Start()
    {
        Report.Start();
        BrokenOven.Hide();
        FixedOven.Faded(1).Show();
    }

    /// <summary>The plain oven is a design too, so the tick comes a moment after the bar, without a pick.</summary>
    private void OfferDesigns()
    {
        Ending.Begin();
        After(1, () => OkBtn.ScaleTo(Buttons.OkScale, 0.5f));
    }
}
