using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The oven's two views, its chooser, its keys and its final screen.</summary>
public sealed class FadeInFadeoutEffect : SceneController
{
    private int UiCount;

    public event Action? Finished;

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

    private Node OkBtn => OvenVariantBtnObj.Ok;

    public void ShowEffect() => Fade.Switch(() => (FrontView.Shown, TopView.Shown) = (false, true));

    public void ShowEffectFront() => Play(BackToTheFront());

    /// <summary>Opens the choice the first time, and confirms it the second.</summary>
    public void OkBtnFunc()
    {
        if (UiCount++ == 0)
        {
            OvenVariantBtnObj.SlideIn();
            After(1, () => OkBtn.ScaleTo(Buttons.OkScale, 0.5f));
            return;
        }

        OvenVariantBtnObj.Hide();
        if (FinishJob(KitchenKeys.OvenScene, Keys.KLevel))
        {
            PopInNext(NextBtn);
            FinalParticle.Show();
            OvenMainObj.ScaleTo(0.9f, 0.5f).Looped(5);
            Finished?.Invoke();
        }
    }

    public void SetOvenVariation(int no)
    {
        Ovenvariant.Shown = no != 0;
        Ovenvariant.FadeInVariant(ovenVariantSprits[no]);
        OkBtn.ScaleTo(Buttons.OkScale, 0.5f);
        Preferences.SetInt(KitchenKeys.OvenVariant, no);
    }

    public void NextBtnFunc()
    {
        NextBtn.Hide();
        Run.LoadScene(SceneNames.KitchenSelection);
    }

    /// <summary>Skips the whole job, without a report. No control offers it.</summary>
    public void TempraryNext()
    {
        FinishJob(KitchenKeys.OvenScene, Keys.KLevel, report: false);
        NextBtnFunc();
    }

    protected override void Start()
    {
        Report.Start();
        BrokenOven.Hide();
        FixedOven.Faded(1).Show();
    }

    private IEnumerable<Wait> BackToTheFront()
    {
        FinalParticle.Show();
        yield return 2;
        FinalParticle.Hide();
        Fade.Switch(() => (FrontView.Shown, TopView.Shown) = (true, false));
        yield return 2.5f;

        // Only the player may confirm the choice.
        if (UiCount == 0)
        {
            OkBtnFunc();
        }
    }
}
