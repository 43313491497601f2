using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The car wash's camera, its three views behind the black fade, the parts the player picks, and the last button back to the garden.</summary>
/// <remarks>The choices are stored as they are picked; the job itself only when the player takes the last button, and without a report.</remarks>
public sealed class CarWashControler() : SceneController
{
    private static readonly Vector2 Framed = new(-1.12f, -3.12f);
    private static readonly Vector2 OnTheLamps = new(-1.44f, -2.39f);
    private static readonly Vector2 SeatAtFirst = new(0.09f, 1.19f);
    private static readonly Vector2 SeatLower = new(0.01f, 0.55f);

    public static CarWashControler Instance => Run.Current.Require<CarWashControler>();

    /// <summary>The point that the seat covers are pulled by: a spring from it and the line that draws the pull.</summary>
    public required Node Dragger { get; init; }

    /// <summary>Nothing reads it.</summary>
    public bool In_SkinCol { get; set; }

    public required Chooser HeadLightBtnsObj { get; init; }
    public required Node L_OldLight { get; init; }
    public required Sprite L_HeadLight { get; init; }
    public required Sprite R_HeadLight { get; init; }
    public required Node Body { get; init; }
    public required Picture[] L_HeadLightOptions { get; init; }
    public required Picture[] R_HeadLightOptions { get; init; }
    public required Chooser BumperBtns { get; init; }
    public required Sprite Bumper { get; init; }
    public required Picture[] BumperOptions { get; init; }
    public required Chooser GrillBtns { get; init; }
    public required Sprite Grill { get; init; }
    public required Picture[] GrillOptions { get; init; }
    public Chooser? SeatBtns { get; init; }
    public Sprite? Seat { get; init; }
    public Picture[] SeatOptions { get; init; } = [];
    public Chooser? TyreBtns { get; init; }
    public Sprite? Tyre { get; init; }
    public Sprite? tyreMian { get; init; }
    public Picture[] TyreOptions { get; init; } = [];
    public Picture[] TyreOptionsMain { get; init; } = [];
    public Chooser? PaintBtns { get; init; }
    public Sprite? CarBody { get; init; }
    public Sprite? sunroof { get; init; }
    public Picture[] paintOptions { get; init; } = [];
    public Chooser? RoofBtns { get; init; }
    public Sprite? RoofBody { get; init; }
    public Picture[] RoofOptions { get; init; } = [];
    public required Node FrontView { get; init; }
    public Node? SideView { get; init; }
    public Node? TyreView { get; init; }

    /// <summary>Nothing reads it: the fade has a cover of its own.</summary>
    public Node? TransitionImage { get; init; }

    public Node? fitedTyre { get; init; }
    public Node? PaintSpry { get; init; }
    public required ViewSwitch _TransitionImage { get; init; }
    public required Camera cemera { get; init; }
    public required Node FrontMud { get; init; }
    public required Node Lights { get; init; }

    /// <summary>Nothing reads it.</summary>
    public Node? CarObj { get; init; }

    public Node? sunroofBtn { get; init; }
    public Node? Body2 { get; init; }
    public required Node finalParticle { get; init; }
    public required Node FinalBtn { get; init; }

    protected internal override Node NextButton => FinalBtn;

    protected internal override Node Celebration => finalParticle;

    /// <summary>This garden's last button grows to its full size, more slowly than the others pop up.</summary>
    protected internal override void Celebrating()
    {
        FinalBtn.KillTweens();
        FinalBtn.ScaleTo(1, 0.5f);
    }

    /// <summary>Raised when the opening framing is over and the work can begin.</summary>
    public event Action? Introduced;

    public void ShowHeadLightBtns()
    {
        cemera.MoveTo(OnTheLamps, 0.5f);
        Report.Step("RightHeadLight");
        cemera.ZoomTo(4.93f, 0.5f);
        Ending.Begin();
    }

    public void SetHeadLightVariation(int no)
    {
        L_HeadLight.Show();
        L_OldLight.Hide();
        L_HeadLight.Picture = L_HeadLightOptions[no];
        Nudge();
        Shake(L_HeadLight);
        Shake(R_HeadLight);
        R_HeadLight.Show();
        R_HeadLight.Picture = R_HeadLightOptions[no];
    }

    public void SetBumperVariation(int no)
    {
        Bumper.Show();
        Bumper.Picture = BumperOptions[no];
        Nudge();
        Shake(Bumper);
    }

    public void SetGrillVariation(int no)
    {
        Grill.Show();
        Grill.Picture = GrillOptions[no];
        Nudge();
        Shake(Grill);
    }

    public void SetSeatVariation(int no)
    {
        Seat!.Show();
        Seat.WorldPosition = no == 0 ? SeatAtFirst : SeatLower;
        Seat.Picture = SeatOptions[no];
    }

    public void SetTyreVariation(int no)
    {
        fitedTyre?.Hide();
        Tyre!.Show();
        Tyre.Picture = TyreOptions[no];
        tyreMian!.Picture = TyreOptionsMain[no];
        tyreMian.Show();
        Tyre.Scale = Vector2.One;
        Body2?.MoveYTo(-0.45f, 0.15f).Looped(2, Loop.Yoyo);
    }

    public void SetPaintVariation(int no)
    {
        CarBody!.Show();
        CarBody.Picture = paintOptions[no];
    }

    public void SetRoofVariation(int no)
    {
        RoofBody!.Show();
        RoofBody.Picture = RoofOptions[no];
    }

    /// <summary>The sunroof is fitted, and with it the car is done.</summary>
    public void SetSunroof()
    {
        Preferences.SetInt(BackyardKeys.SunRoof, 1);
        sunroofBtn?.Hide();
        sunroof!.Show();
        ShowEndEffect();
    }

    /// <param name="cleared">Called when the new view has come out of the dark.</param>
    /// <param name="framed">Where the camera stands in the new view, set while the screen is black.</param>
    public void ShowEffectSideView(Action? cleared = null, (Vector2 At, float Size)? framed = null) => Switch(FrontView, SideView!, cleared, framed);

    public void ShowEffectFrontView(Action? cleared = null, (Vector2 At, float Size)? framed = null) => Switch(SideView!, FrontView, cleared, framed);

    public void ShowTyreView(Action? cleared = null, (Vector2 At, float Size)? framed = null) => Switch(FrontView, TyreView!, cleared, framed);

    public void ShowEffectFrontViewSpry(Action? cleared = null, (Vector2 At, float Size)? framed = null) => Switch(TyreView!, FrontView, () =>
    {
        PaintSpry?.Show();
        cleared?.Invoke();
    }, framed);

    /// <summary>The final sparkles and the button back to the garden, once a visit.</summary>
    public void ShowEndEffect() => Ending.Complete();

    /// <summary>The last button: the job is stored once, and the garden is loaded once.</summary>
    public void LoadSelection() => Ending.Next();

    protected override void Wake()
    {
        (Ending.Reports, Ending.StoresAtNext) = (false, true);
        sunroofBtn?.OnClick(SetSunroof);
    }

    protected override void Start()
    {
        FrontMud.Hide();
        Lights.Hide();
        Play(Intro());
    }

    private IEnumerable<Wait> Intro()
    {
        Report.Start();
        yield return 0.3f;
        cemera.MoveTo(Framed, 0.5f);
        cemera.ZoomTo(4.35f, 0.5f);
        yield return 0.5f;
        FrontMud.Show();
        Lights.Show();
        Introduced?.Invoke();
    }

    private void Switch(Node from, Node to, Action? cleared, (Vector2 At, float Size)? framed) => _TransitionImage.Switch(
        () =>
        {
            (from.Shown, to.Shown) = (false, true);
            if (framed is var (at, size))
            {
                cemera.At(at);
                cemera.Size = size;
            }
        },
        cleared);

    /// <summary>The body rocks a little as a new part goes on.</summary>
    private void Nudge() => Body.TurnTo(1, 0.3f).Looped(2, Loop.Yoyo);

    private static void Shake(Node part) => part.ShakeScale(1, 0.3f).Then(() => part.Scale = Vector2.One);
}
