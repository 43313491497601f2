using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The tub's keys, its new drain, the change from above the rim to its side, and its final screen.</summary>
public sealed class BathTubControler() : SceneController
{
    /// <summary>The tub's tile puzzle ends with its third tile.</summary>
    private const int Tiles = 3;

    private const float Settles = 1;

    public static BathTubControler Instance => Run.Current.Require<BathTubControler>();

    public required ViewSwitch Fade { get; init; }
    public required Node FrontView { get; init; }
    public required Node SideView { get; init; }
    public required Node FinalParticle { get; init; }
    public required Node NextBtn { get; init; }
    public required Chooser DrainBtns { get; init; }

    /// <summary>The close-up that shows the new drain while the player picks it.</summary>
    public required Node DrainPanel { get; init; }

    public required Sprite OldPaintSpryImage { get; init; }

    /// <summary>The drain in the tub, and its picture on the panel.</summary>
    public required Sprite DrainSprite { get; init; }

    public required Sprite DrainImage { get; init; }
    public required Particles DrainRewardParticle { get; init; }
    public required Picture[] DrainSprits { get; init; }

    protected internal override Node NextButton => NextBtn;

    protected internal override Node Celebration => FinalParticle;

    /// <summary>Raised when the side of the tub has come out of the dark.</summary>
    public event Action? SideViewShown;

    /// <summary>Opens the drain's close-up and its designs.</summary>
    public void ShowDrainPanel()
    {
        DrainPanel.Scaled(0).Show();
        DrainPanel.ScaleTo(1, 0.4f).Eased(Ease.OutBack);
        Ending.Begin();
    }

    public void SetDraineVariation(int no)
    {
        DrainSprite.Picture = DrainSprits[no];
        DrainImage.Show();
        DrainImage.FadeInVariant(DrainSprits[no]);
    }

    /// <summary>The drain's tick: the close-up shrinks away, the new drain sparkles, and the view turns to the tub's side.</summary>
    public void DrainNextBtn()
    {
        DrainBtns.Hide();
        DrainPanel.ScaleTo(0, 0.5f).Then(() =>
        {
            DrainPanel.Hide();
            DrainRewardParticle.Play();
            DrainSprite.Show();
            ShowEffectSideView();
        });
    }

    public void ShowEffectSideView() => Fade.Switch(() => (FrontView.Shown, SideView.Shown) = (false, true), () => SideViewShown?.Invoke());

    /// <summary>The last step is done: a moment later the job is stored and Next is offered, once a visit however often it is called.</summary>
    public void ShowFinalParticleFun() => Ending.Complete();

    public void NextBtnFunc() => Ending.Next();

    protected override void Wake() => Ending.LeadIn = Settling;

    protected override void Start()
    {
        GameManager.Instance.TileTarget = Tiles;
        OldPaintSpryImage.Hide();
        Report.Start();
    }

    private static IEnumerable<Wait> Settling()
    {
        yield return Settles;
    }
}
