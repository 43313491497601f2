using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The commode's three views behind a black fade, its handle and seat choosers, its keys and its final screen.</summary>
public sealed class FadeInOutBathCommode() : SceneController
{
    /// <summary>From the start of a fade that brings the front back to its next control: 0.5 s after the screen has cleared.</summary>
    private const float FadeWait = 2.5f, ThenWait = 1;

    /// <summary>Where <see cref="TapOptionOkBtn"/> takes the camera.</summary>
    private static readonly Vector2 UpView = new(0, 7.37f);

    private readonly ViewSwitch views = new();

    public static FadeInOutBathCommode Instance => Run.Current.Require<FadeInOutBathCommode>();

    /// <summary>The front is back and its next control is due.</summary>
    public event Action? FrontInView;

    public required Node FrontView { get; init; }
    public required Node SideView { get; init; }
    public required Node TankyView { get; init; }

    /// <summary>The tick of a panel that no control of the scene opens; see <see cref="OkBtnFunc"/>.</summary>
    public required Node OkBtn { get; init; }

    public required Node NextBtn { get; init; }

    /// <summary>The tap on the tank's lid, offered once the front is back from the side.</summary>
    public required Step OpenTankyBtn { get; init; }

    public required Chooser TapBtns { get; init; }
    public required Chooser SeatBtns { get; init; }

    /// <summary>The commode needs no repair: hidden at the start, and never shown.</summary>
    public required Node RepairBtn { get; init; }

    public required Node FinalParticle { get; init; }

    /// <summary>The acid's step, which the open tank starts.</summary>
    public required Step AcidTool { get; init; }

    /// <summary>The tank's crack, in the tank's view and in the front's, which this commode doesn't have.</summary>
    public required Node CutObj { get; init; }

    public required Node CutFront { get; init; }

    public required Sprite handleImage { get; init; }
    public required Node BrokenHandle { get; init; }
    public required Picture[] HandleSprits { get; init; }

    /// <summary>The handle on the front, which shows the same design.</summary>
    public required Sprite FrontHandle { get; init; }

    public required Picture[] FrontHandleSprits { get; init; }
    public required Sprite SeatImage { get; init; }
    public required Picture[] MirorVariationsSprite { get; init; }

    public int UiCount { get; private set; }

    protected internal override Node NextButton => NextBtn;

    protected internal override Node Celebration => FinalParticle;

    public void ShowEffectSideView() => views.Switch(() => (FrontView.Shown, SideView.Shown) = (false, true), Ending.Begin);

    public void SetHandleVariation(int no)
    {
        BrokenHandle.Hide();
        handleImage.Show();
        handleImage.FadeInVariant(HandleSprits[no]);
        FrontHandle.Picture = FrontHandleSprits[no];
    }

    /// <summary>Back to the front, where the tank's lid is offered.</summary>
    public void ShowEffectFront()
    {
        TapBtns.Hide();
        Play(FrontAgain(SideView, OpenTankyBtn.Activate));
    }

    public void ShowOpenTankyView() => views.Switch(() => (FrontView.Shown, TankyView.Shown) = (false, true), AcidTool.Activate);

    /// <summary>Back to the front, where the seats are offered.</summary>
    public void ShowEffectFrontAfterTanky() => Play(FrontAgain(TankyView, () => FrontInView?.Invoke()));

    public void SetSeatVariation(int no)
    {
        SeatImage.Show();
        SeatImage.FadeInVariant(MirorVariationsSprite[no]);
    }

    /// <summary>The seat's tick: the job is done, once a visit however often it comes.</summary>
    public void SeatOkBtn() => Ending.Complete();

    public void NextBtnFunc() => Ending.Next();

    /// <summary>
    /// A panel in three presses that no control opens: its tick comes up, goes, and at the third press the job is done.
    /// It ends this job with this job's keys.
    /// </summary>
    public void OkBtnFunc()
    {
        switch (UiCount)
        {
            case 0:
                OkBtn.Scaled(0).Show();
                RepairBtn.Hide();
                UiCount = 1;
                After(1, ShowOkBtn);
                break;
            case 1:
                OkBtn.Hide();
                UiCount = 2;
                break;
            default:
                OkBtn.Hide();
                RepairBtn.Hide();
                Ending.Complete();
                break;
        }
    }

    public void ShowOkBtn() => OkBtn.ScaleTo(Buttons.OkScale, 0.5f);

    /// <summary>Skips the whole job, without a report: the job's own keys, and the hub. No control offers it.</summary>
    public void tempBtn() => Ending.Skip();

    /// <summary>Puts the handles away and looks up the wall, where this scene has nothing more to show. No control offers it.</summary>
    public void TapOptionOkBtn()
    {
        TapBtns.Hide();
        CameraControl.Instance.MoveCamera(UpView, 1);
    }

    protected override void Start()
    {
        UiCount = 0;
        RepairBtn.Hide();
        CutObj.Hide();
        CutFront.Hide();
        Ending.LeadIn = Pause;
        Report.Start();
    }

    private static IEnumerable<Wait> Pause()
    {
        yield return 0.4f;
    }

    private IEnumerable<Wait> FrontAgain(Node from, Action offer)
    {
        views.Switch(() => (FrontView.Shown, from.Shown) = (true, false));
        yield return FadeWait;
        yield return ThenWait;
        offer();
    }
}
