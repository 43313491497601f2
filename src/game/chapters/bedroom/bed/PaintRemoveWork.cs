using GoodAsNew.Common;

namespace GoodAsNew.Bedroom;

/// <summary>
/// The heat gun strips the old paint from the front of the bed. Only working time counts: while the gun moves over the bed the bar
/// fills and the bare wood shows through; held still, or away from the bed, it does nothing.
/// </summary>
public sealed class PaintRemoveWork : ToolStep
{
    public required Sprite PaintGun { get; init; }

    /// <summary>Shown at the first grab, and left up.</summary>
    public required Node CompletionBar { get; init; }

    public required Plate Bar { get; init; }

    /// <summary>The stripped wood, faded in as the work goes on.</summary>
    public required Sprite AfterRemoverSp { get; init; }

    public required Camera _cam { get; init; }
    public required float camOrhto_Size { get; init; }

    /// <summary>Where the gun works, in the space of the gun's parent.</summary>
    public required Rect WorkArea { get; init; }

    public required Sound GunSound { get; init; }

    public static PaintRemoveWork _instance => Running<PaintRemoveWork>();

    /// <summary>The drag once the gun is in the player's hands.</summary>
    public PaintRemoveDrag? Drag { get; private set; }

    /// <summary>The work is full: the gun goes.</summary>
    public void AfterRemover() => End(GunLeaves());

    /// <summary>The gun's work has grown: the bar and the wood show it.</summary>
    internal void Progress(float worked, float fraction)
    {
        DismissHint();
        Bar.Size = new(worked, Bar.Size.Y);
        AfterRemoverSp.Alpha = fraction;
    }

    protected override IEnumerable<Wait> Begin()
    {
        _cam.ZoomTo(camOrhto_Size, 0.5f);
        PaintGun.Show();
        PaintGun.JumpTo(PosIn, 2, 0.5f);
        OneShot.Play(Sounds.Whoosh);
        yield return 0.7f;

        Drag = Arm(PaintGun, new PaintRemoveDrag(this)
        {
            HeldEffect = PaintGun.Children.Count > 0 ? PaintGun.Children[0] : null,
            HeldSound = GunSound,
            HeldAnimation = PaintGun.Get<Animator>(),
            DropsCollider = true,
        });
        Drag.OnPress += CompletionBar.Show;
    }

    private IEnumerable<Wait> GunLeaves()
    {
        PaintGun.TurnTo(0, 0.3f);
        yield return SendAway(PaintGun);
        Finish("PaintRemover");
    }
}

/// <summary>The heat gun in the hand: it counts the seconds that it spends moving inside the work area.</summary>
public sealed class PaintRemoveDrag(PaintRemoveWork work) : ToolDrag
{
    /// <summary>Seconds of work, at <see cref="Rate"/>, that strip the whole front.</summary>
    public const float Full = 5.6f, Rate = 1.2f;

    /// <summary>The working seconds that the whole front takes: about 4.67.</summary>
    public const float Seconds = Full / Rate;

    /// <summary>The height of the bar's fill, in world units.</summary>
    public const float BarHeight = 0.35f;

    /// <summary>Where the gun was at the last frame in which it moved.</summary>
    public Vector2 Cpos { get; private set; }

    /// <summary>Working time so far, scaled by <see cref="Rate"/>.</summary>
    public float Val { get; private set; }

    public float normalizedValue => Math.Clamp(Val / Full, 0, 1);

    public bool moved { get; private set; }

    protected override void Start()
    {
        base.Start();
        (Val, Cpos) = (0, Node.Position);
    }

    protected override void Grabbed() => moved = false;

    protected override void TestTask()
    {
        var at = Node.Position;
        if (Vector2.DistanceSquared(at, Cpos) < 1e-10f)
        {
            moved = false;
            return;
        }

        (Cpos, moved) = (at, true);
        var end = Node.Parent!.ToLocal(End);
        if (work.WorkArea.Contains(end))
        {
            Val += DeltaTime * Rate;
        }

        if (normalizedValue < 1)
        {
            work.Progress(Val, normalizedValue);
        }
        else
        {
            OnEnableFalse();
            work.AfterRemover();
        }
    }
}
