using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The basin's keys, its two views behind a black fade, the tap and frame choosers and the trip up to the mirror.</summary>
public sealed class FadeInOutSinkEffect() : SceneController
{
    private static readonly Vector2 AtTheMirror = new(0, 7.37f), AtTheBasin = default;

    /// <summary>From the side view's call, by when the front view is clear and the tap buttons come.</summary>
    private const float TapButtonsAfter = 3.5f;

    private const float MirrorAfter = 2;

    private readonly ViewSwitch views = new();

    public required Node FrontView { get; init; }
    public required Node SideView { get; init; }
    public required Node FinalParticle { get; init; }
    public required Node RepairBtn { get; init; }
    public required Node NextBtn { get; init; }
    public required Chooser TapBtns { get; init; }
    public required Chooser MirorBtns { get; init; }
    public required Sprite TapImage { get; init; }
    public required Sprite MirorImage { get; init; }
    public required Picture[] TapVariantSprits { get; init; }
    public required Picture[] MirorVariationsSprite { get; init; }

    /// <summary>The first of the mirror's steps: showing it starts them.</summary>
    public required Node MirorDirtRemover { get; init; }

    /// <summary>Called when the side view has been swapped in, behind the black.</summary>
    public Action? SideShown { get; init; }

    public int UiCount { get; private set; }
    public bool IsSnikRepaired { get; private set; }

    protected internal override Node NextButton => NextBtn;

    protected internal override Node Celebration => FinalParticle;

    public void ShowEffectSideView() => views.Switch(() =>
    {
        FrontView.Hide();
        SideView.Show();
        SideShown?.Invoke();
    }, RepairBtn.Show);

    /// <summary>Back to the basin; the tap buttons follow once it is in full view.</summary>
    public void ShowEffectFront()
    {
        RepairBtn.Hide();
        views.Switch(() => (FrontView.Shown, SideView.Shown) = (true, false));
        After(TapButtonsAfter, Ending.Begin);
    }

    /// <summary>The player keeps the mend of the pipe; the washroom then shows it mended.</summary>
    public void RepairFunction()
    {
        Preferences.SetInt(WashroomKeys.SinkPipeFixed, 1);
        RepairBtn.Hide();
    }

    public void SetTapVariation(int no)
    {
        ShowTap(no);
        Preferences.SetInt(WashroomKeys.TapVariant, no);
    }

    public void SetMirorVariation(int no)
    {
        ShowMiror(no);
        Preferences.SetInt(WashroomKeys.MirorVariant, no);
    }

    public void ShowTap(int no) => TapImage.FadeInVariant(TapVariantSprits[no]);

    public void ShowMiror(int no) => MirorImage.FadeInVariant(MirorVariationsSprite[no]);

    /// <summary>The tap is chosen: up to the mirror, whose steps begin once the camera is there.</summary>
    public void TapOptionOkBtn()
    {
        TapBtns.Hide();
        CameraControl.Instance.MoveCamera(AtTheMirror, 1);
        After(MirrorAfter, ShowFullMiror);
    }

    public void ShowFullMiror() => MirorDirtRemover.Show();

    /// <summary>Ends the job, once a visit, however often it is pressed.</summary>
    public void MirorOkBtn() => Ending.Complete();

    public void NextBtnFunc() => Ending.Next();

    /// <summary>Down from the mirror to the finished basin, before Next.</summary>
    public IEnumerable<Wait> ShowSink()
    {
        yield return 1;
        CameraControl.Instance.MoveCamera(AtTheBasin, 1);
        yield return 1;
    }

    protected override void Start()
    {
        (IsSnikRepaired, UiCount) = (false, 0);
        RepairBtn.Hide();
        Report.Start();
    }
}
