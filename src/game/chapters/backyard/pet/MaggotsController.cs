using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>
/// Maggots wriggle in three sores. The player brings the forceps to each, which grip it, tug it out with the skin stretching after
/// it and drop it in the jar; then the cream tube is dabbed on each sore, and the sores heal.
/// </summary>
public sealed class MaggotsController() : PiecePicking(new("MaggotsClear", ClipperDrag.Reach) { OneAtATime = true, ExitPower = null, OpensPanel = false })
{
    /// <summary>How far the tube hops back once a sore is creamed.</summary>
    private static readonly Vector2 Hop = new(0.3f, 0.4f);

    /// <summary>Where the forceps sit on the sore while they pull, in its space.</summary>
    public static readonly Vector2 Gripping = new(1.061f, 0.22f);

    public static readonly Vector2 TubeIn = new(0.93f, 2.67f);

    /// <summary>Degrees that the tube lies turned by when it comes in, and that it dabs at, and is left at, on a sore.</summary>
    public const float TubeLies = -90, TubeDabs = 44;

    /// <summary>Degrees that the forceps rest turned by, and are held turned by.</summary>
    public const float RestTurn = -62.026f;
    public static readonly Vector2 CapFalls = new(-0.8f, -6.9f);

    private Vector2 tubeRest;
    private bool dabbed;

    /// <summary>Whether the forceps or the tube follow the finger: not while the tube puts cream on.</summary>
    public static bool Dragging
    {
        get => Run.Current.State<Flags>().Dragging;
        set => Run.Current.State<Flags>().Dragging = value;
    }

    public required List<Sprite> Maggots_List { get; init; }
    public required List<Node> Cream_List { get; init; }
    public required Sprite Clipper { get; init; }
    public required Sprite ClipperHand { get; init; }
    public required Sprite Tube { get; init; }
    public required Sprite TubeCap { get; init; }
    public required Animator TubeCapAnim { get; init; }
    public float Rotz { get; init; }
    public required Vector2 DestObj { get; init; }
    public required Sound MaggotSound { get; init; }
    public required Sound MaggotOut { get; init; }

    /// <summary>The hand for the tube's half, for the tube as it lies when it comes in.</summary>
    public required Node TubeHint { get; init; }

    /// <summary>The hand for the tube once it has dabbed a sore, after which it stays turned as it dabbed.</summary>
    public required Node DabbedTubeHint { get; init; }

    public Node? MaggotParent { get; private set; }
    public MaggotsIK? _MaggotsIK { get; private set; }

    /// <summary>Raised after the last maggot, and again after the last sore is creamed.</summary>
    public event Action? AfterMaggot_Work;

    public void MaggotControl_Start() => Activate();

    /// <summary>From the scene's start, each maggot squirms in its sore.</summary>
    public void Wriggle()
    {
        Dragging = true;
        foreach (var maggot in Maggots_List)
        {
            var dice = Run.Current.Dice;
            maggot.TurnTo(dice.Between(-5, 5), dice.Between(0.8f, 1.3f)).Delayed(dice.Between(0, 1)).Looped(Tween.Forever, Loop.Yoyo);
        }
    }

    public void StartTubeWorking() => Play(TubeComing());

    protected override void Start()
    {
        Dragging = true;
        base.Start();
    }

    protected override Node Tool => Clipper;

    protected override IEnumerable<Sprite> Pieces => Maggots_List;

    protected override ToolDrag NewDrag() => new ClipperDrag { HeldOrder = 50 };

    protected override IEnumerable<Wait> Entering() => StartWorking();

    protected override IEnumerable<Wait> Taking(Sprite maggot) => ClipperWork(maggot);

    /// <summary>The maggots are out: the step goes on with the cream, which the scene starts.</summary>
    protected override void AllTaken()
    {
        Report.Step("MaggotsClear");
        OneShot.Play(Sounds.TaskComplete);
        Clipper.Hide();
        AfterMaggot_Work?.Invoke();
    }

    private IEnumerable<Wait> StartWorking()
    {
        Clipper.Show();
        Clipper.JumpTo(PosIn, 1, 0.7f);
        Clipper.TurnTo(RestTurn, 0.5f);
        ClipperHand.TurnTo(-1.58f, 0.3f);
        yield return 0.7f;

        OpenPanel();
        MaggotSound.Play();
    }

    private IEnumerable<Wait> ClipperWork(Sprite maggot)
    {
        Disarm();
        Array.ForEach([.. Maggots_List], Hints.HideOutline);
        var wound = maggot.Parent!;
        wound.Place(Clipper);
        Clipper.MoveTo(Gripping, 0.3f);
        Clipper.TurnTo(Rotz, 0.3f);
        Clipper.Order = maggot.Order + 2;
        ClipperHand.Order = maggot.Order + 3;
        yield return 0.3f;

        (MaggotParent, _MaggotsIK) = (wound, wound.Get<MaggotsIK>()!);
        Clipper.Place(maggot);
        _MaggotsIK.ChangeParent(Clipper);
        ClipperHand.TurnTo(-2.7f, 0.3f);
        maggot.KillTweens();
        AnimationControler.Instance.CatState(2);
        yield return 0.3f;

        _MaggotsIK.MaggotBone_Parent(maggot);
        Clipper.MoveXTo(1.3f, 0.2f).Looped(5, Loop.Yoyo);
        yield return 1.06f;

        MaggotOut.Play();
        Haptics.SoftImpact();
        _MaggotsIK.IKBoneReset();
        MaggotSound.Stop();
        Clipper.JumpToWorld(DestObj, 4, 0.5f);
        yield return 0.1f;

        _MaggotsIK.ParentReset();
        yield return 0.1f;

        // The jar is reached before the next pull begins.
        yield return 0.4f;
        Maggots_List.Remove(maggot);
        maggot.Destroy();
        Scene.World.Place(Clipper);
        AnimationControler.Instance.CatState(3);

        // The forceps come back for the next.
        if (Left.Count > 0)
        {
            foreach (var wait in StartWorking())
            {
                yield return wait;
            }
        }
    }

    private IEnumerable<Wait> TubeComing()
    {
        Tube.Show();
        Tube.JumpTo(TubeIn, 1, 0.5f);
        Tube.TurnTo(TubeLies, 0.5f);
        yield return 0.5f;
        if (TubeCap.Shown)
        {
            TubeCapAnim.Enabled = true;
            yield return 0.9f;
            TubeCapAnim.Enabled = false;
            Scene.World.Place(TubeCap);
            TubeCap.JumpTo(CapFalls, 2, 0.2f);
        }

        yield return 0.2f;
        TubeCap.Hide();
        tubeRest = Tube.Position;
        RenewHint(TubeHint);
        ArmTube();
    }

    private void ArmTube()
    {
        var hint = dabbed ? DabbedTubeHint : TubeHint;
        if (hint != DragHint)
        {
            RenewHint(hint);
        }

        // Aimed before the tube is handed over, which shows the hand.
        if (Cream_List.Count > 0)
        {
            AimHint(Tube.WorldPosition, Cream_List[0].WorldPosition);
        }

        Arm(Tube, new ClipperDrag { Targets = Cream_List, Reached = spot => Play(TubeWork(spot)), Pos = tubeRest });
    }

    private IEnumerable<Wait> TubeWork(Node spot)
    {
        Dragging = false;
        Disarm();
        Tube.MoveToWorld(spot.WorldPosition, 0.3f);
        Tube.TurnTo(TubeDabs, 0.3f);
        dabbed = true;
        yield return 0.3f;

        spot.Show();
        spot.Scaled(0).ScaleTo(0.9f, 0.6f);
        OneShot.Play(Sounds.GlueSqueeze);
        yield return 0.8f;

        spot.Get<CreamWork>()!.WoundHeal();
        Cream_List.Remove(spot);
        yield return 0.3f;

        Tube.JumpTo(Tube.Position + Hop, 1, 0.3f);
        Haptics.SoftImpact();
        yield return 0.3f;

        if (Cream_List.Count > 0)
        {
            Dragging = true;
            ArmTube();
            yield break;
        }

        Tube.JumpToWorld(DestObj, 2, 0.5f);
        Tube.TurnTo(TubeLies, 0.3f);
        AnimationControler.Instance.Pleased();
        yield return 0.5f;
        Tube.Hide();
        Finish("MaggotsClear", panel: false);
        AfterMaggot_Work?.Invoke();
        After(1, Node.Destroy);
    }

    /// <summary>The scene's one flag, kept with the run.</summary>
    private sealed class Flags
    {
        public bool Dragging = true;
    }
}
