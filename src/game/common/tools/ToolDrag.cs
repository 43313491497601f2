namespace GoodAsNew.Common;

/// <summary>
/// The one tool drag: the tool trails the pointer, leans into its motion and hops back to its rest when it is let go.
/// Its step gives it its constants and its task test, most often through <see cref="OnReach(Node, float, Action)"/>.
/// Every test is made at the tool's <see cref="End"/>, the point that the player aims with, and the tool turns about it.
/// </summary>
public abstract class ToolDrag : Component, IPointerListener
{
    private Vector2 offset;

    /// <summary>Where the working end was before its latest move: a target that it passed over on the way was reached.</summary>
    private Vector2 stepFrom;
    private bool pressChecked;

    /// <summary>Where on the tool a press that began before the drag took hold landed, in the tool's own space.</summary>
    private Vector2? lateGrip;
    private Tween returning, straightening, breathing;

    public event Action? OnPress;

    /// <summary>On every frame that the tool is held, once it has moved: the place for a task test that the step keeps.</summary>
    public event Action? OnDrag;

    public event Action? OnRelease;

    /// <summary>When the tool is back at its rest.</summary>
    public event Action? OnRest;

    /// <summary>The share of the way to the pointer that the tool covers in a second.</summary>
    public float Smoothing { get; init; } = 7;

    /// <summary>Degrees that the tool leans while it moves sideways.</summary>
    public float Lean { get; set; } = 20;

    /// <summary>Whether a tool let go keeps the lean it had, rather than straightening on its way back.</summary>
    public bool KeepsLean { get; init; }

    /// <summary>The world rotation that the tool leans either side of while it moves; upright unless set.</summary>
    public float LeansFrom { get; set; }

    /// <summary>If set, the tool leans by which side of this x it is on, instead of by which way it moves.</summary>
    public float? LeanAbout { get; init; }

    /// <summary>Null leaves the tool's order alone.</summary>
    public int? HeldOrder { get; init; } = 50;

    /// <summary>How much the tool's scale swells while it waits.</summary>
    public float Breathing { get; init; }

    /// <summary>Whether a press gives the soft buzz of a tool taken up.</summary>
    public bool Haptic { get; init; } = true;

    /// <summary>
    /// Whether the breathing goes on under a still finger, stops only once the tool moves and starts again as soon as it is
    /// let go, rather than stopping at the press and starting again when the tool is back at its rest.
    /// </summary>
    public bool BreathesUntilMoved { get; init; }

    /// <summary>Whether the working end comes under the finger itself, wherever the tool was grabbed, as a small piece of rubbish does.</summary>
    public bool ByItsEnd { get; init; }

    /// <summary>Whether <see cref="OnEnableFalse"/> also takes the tool's collider.</summary>
    public bool DropsCollider { get; init; }

    /// <summary>The rest position; by default wherever the tool is when the drag starts.</summary>
    public Vector2? Pos { get; set; }

    /// <summary>Shown while the tool is held.</summary>
    public Node? HeldEffect { get; init; }

    /// <summary>Played while the tool is held.</summary>
    public Particles? HeldParticles { get; init; }

    /// <summary>Played while the tool is held.</summary>
    public Sound? HeldSound { get; init; }

    /// <summary>Enabled while the tool is held. Its clip should move a part of the tool, not the tool's own node.</summary>
    public Animator? HeldAnimation { get; init; }

    public bool IsHeld { get; private set; }

    /// <summary>Whether the tool is there to be picked up.</summary>
    public virtual bool IsWaiting => !IsHeld;

    /// <summary>Whether this frame moved the tool sideways.</summary>
    protected bool moving { get; private set; }

    /// <summary>The tool's order at rest.</summary>
    protected int Sort { get; private set; }

    /// <summary>Where the tool does its work, in the world: its blade, nozzle or face, as its sheet marks it on its picture.</summary>
    public Vector2 End => Drawn is { } tool ? tool.ToWorld(tool.Picture.End) : Node.WorldPosition;

    /// <summary>The picture that the tool is aimed by: its own, unless it is drawn by a part that swings on it.</summary>
    protected virtual Sprite? Drawn => Node as Sprite;

    /// <summary>From the tool's working end.</summary>
    public float DistanceTo(Node target) => DistanceTo(target.WorldPosition);

    public float DistanceTo(Vector2 target) => Vector2.Distance(End, target);

    /// <summary>
    /// Calls back once, when the held tool comes strictly within the radius of the target, or passes over it between two frames:
    /// one quick stroke over a target counts, and so does one let go beyond it.
    /// </summary>
    public ToolDrag OnReach(Node target, float radius, Action reached) => OnReach(() => Passed(target.WorldPosition) < radius, reached);

    public ToolDrag OnReach(Vector2 target, float radius, Action reached) => OnReach(() => Passed(target) < radius, reached);

    /// <summary>Whether the held tool is strictly within the radius of the target, or passed over it since the last frame: a test to make on every drag.</summary>
    public bool Reaches(Vector2 target, float radius) => IsHeld && Passed(target) < radius;

    /// <summary>The wait for the held tool to come strictly within the radius of the target; the routine goes on in that drag frame.</summary>
    public Wait Reaching(Node target, float radius) => Reaching(() => Passed(target.WorldPosition) < radius);

    public Wait Reaching(Vector2 target, float radius) => Reaching(() => Passed(target) < radius);

    /// <summary>
    /// The wait for the held tool to reach the first of several targets, each with its own radius; the cue tells which.
    /// It suits a step that takes the tool out of the hand at each reach, so that no two targets are reached in one frame.
    /// </summary>
    public Cue<T> Reaching<T>(IEnumerable<T> targets, Func<T, Node> place, Func<T, float> radius)
    {
        var reached = new Cue<T>();
        foreach (var target in targets)
        {
            OnReach(place(target), radius(target), () => reached.Raise(target));
        }

        return reached;
    }

    /// <summary>Takes the tool out of the player's hand for good, wherever it is.</summary>
    public void OnEnableFalse()
    {
        Destroy();
        Drop();
        if (DropsCollider)
        {
            Node.Get<Collider>()?.Destroy();
        }
    }

    void IPointerListener.Pressed()
    {
        returning.Kill();
        straightening.Kill();
        if (Breathing != 0 && !BreathesUntilMoved)
        {
            Node.PauseTweens();
        }

        // The working end keeps its distance from the finger, so the tool stays where it was grabbed. A mask is rubbed
        // under the pointer, though, so then the working end slides there.
        var rubs = Scene.Components<ScratchMask>().Any(mask => mask.TakesInput && mask.IsRunning);
        offset = rubs || ByItsEnd ? default : End - (lateGrip is { } grip ? Node.ToWorld(grip) : Pointer.World);
        lateGrip = null;
        stepFrom = End;
        Node.Order = HeldOrder ?? Node.Order;

        // A tool that carries two drags is taken up once.
        if (Node.Get<ToolDrag>() == this)
        {
            if (Haptic)
            {
                Haptics.SoftImpact();
            }

            OneShot.Play(Sounds.PickUp);
        }
        Hold(true);
        Grabbed();
        OnPress?.Invoke();
    }

    void IPointerListener.Dragged()
    {
        // A drag that was added under a pointer already down waits for a press of its own.
        if (IsHeld)
        {
            // Before the move, and so before the task test, which may start tweens of its own on the tool.
            if (BreathesUntilMoved && Vector2.DistanceSquared(Pointer.World + offset, End) > 1e-8f)
            {
                Node.PauseTweens();
            }

            Follow(Math.Min(Smoothing * DeltaTime, 1));
        }
    }

    void IPointerListener.Released()
    {
        // What is let go lands where the finger put it, though it trails the finger on the way, so that a quick drop counts.
        if (IsHeld)
        {
            Follow(1);
        }

        if (IsHeld)
        {
            Hold(false);
            GoBack();
            if (BreathesUntilMoved)
            {
                Node.ResumeTweens();
            }

            LetGo();
            OnRelease?.Invoke();
        }
    }

    protected override void Wake()
    {
        if (Node.Get<Collider>() == null)
        {
            Node.Attach(Collider.Box());
        }
    }

    protected override void Start()
    {
        (Pos, Sort) = (Pos ?? Node.Position, Node.Order);
        if (Breathing != 0)
        {
            breathing = Node.ScaleTo(Node.Scale + new Vector2(Breathing), 0.5f).Delayed(Dice.Between(0, 0.3f)).Looped(Tween.Forever, Loop.Yoyo);
        }
    }

    /// <summary>A tool shown again, as one given back for its next round, looks for a press made on it meanwhile.</summary>
    protected override void Shown() => pressChecked = false;

    protected override void Hidden() => Drop();

    /// <summary>
    /// A tool handed over while the finger already presses on it, as one often does while it is still coming in, is held at once:
    /// a press that begins on a tool should never go to waste. A press made on the tool as it flew in holds it by the spot that
    /// was pressed, wherever the tool has landed since, and the tool comes to the finger. One that began on an earlier tool,
    /// or elsewhere, is left alone.
    /// </summary>
    protected override void Tick()
    {
        if (!pressChecked)
        {
            pressChecked = true;
            if (Pointer is { IsHeld: true, Holding: null } && Node.Get<Collider>() is { } area)
            {
                var under = area.Contains(Pointer.Beside(Node)) && area.Contains(Scene.Camera.FromScreen(Pointer.PressedAt, Node.Layer));
                lateGrip = !under && Pointer.PressedOn == area ? Pointer.PressedGrip : null;
                if (under || lateGrip != null)
                {
                    Pointer.HandTo(area);
                }

                lateGrip = null;
            }
        }
    }

    protected virtual void Grabbed()
    {
    }

    /// <summary>On every frame that the tool is held, once it has moved.</summary>
    protected virtual void TestTask()
    {
    }

    protected virtual void LetGo()
    {
    }

    /// <summary>When the tool leaves the hand, whether it is let go, hidden or taken away.</summary>
    protected virtual void LeftHand()
    {
    }

    protected virtual void GoBack()
    {
        returning = Node.JumpTo(Pos!.Value, 1, 0.3f).Then(Settle);
        if (Lean != 0 && !KeepsLean)
        {
            straightening = Node.TurnTo(0, 0.3f);
        }
    }

    protected void Settle()
    {
        if (!IsDestroyed)
        {
            Node.Order = HeldOrder == null ? Node.Order : Sort;
            Node.ResumeTweens();
            OnRest?.Invoke();
        }
    }

    /// <summary>Moves the working end this share of the way to where the finger holds it, and tests the task there.</summary>
    private void Follow(float share)
    {
        var before = stepFrom = End;
        var after = Vector2.Lerp(before, Pointer.World + offset, share);
        moving = MathF.Abs(after.X - before.X) > 1e-5f;
        if (after.X - (LeanAbout ?? before.X) is var side && MathF.Abs(side) > 1e-5f && Lean != 0)
        {
            Node.WorldRotation = Angle.Lerp(Node.WorldRotation, LeansFrom - MathF.Sign(side) * Lean, 3 * DeltaTime);
        }

        // The tool leans about its working end, which stays on its way to the pointer.
        Node.WorldPosition += after - End;

        TestTask();
        OnDrag?.Invoke();
    }

    /// <summary>How near the working end came to a point on its latest move.</summary>
    private float Passed(Vector2 target)
    {
        var (way, end) = (End - stepFrom, End);
        var along = way.LengthSquared() < 1e-8f ? 0 : Math.Clamp(Vector2.Dot(target - stepFrom, way) / way.LengthSquared(), 0, 1);
        return Math.Min(Vector2.Distance(end, target), Vector2.Distance(stepFrom + way * along, target));
    }

    private ToolDrag OnReach(Func<bool> isNear, Action reached)
    {
        OnDrag += Test;
        return this;

        void Test()
        {
            // An earlier target of this frame may have taken the tool out of the hand.
            if (IsHeld && isNear())
            {
                OnDrag -= Test;
                reached();
            }
        }
    }

    private Wait Reaching(Func<bool> isNear)
    {
        var reached = new Cue();
        OnReach(isNear, reached.Raise);
        return reached;
    }

    private void Drop()
    {
        if (IsHeld)
        {
            Hold(false);
        }

        if (IsDestroyed)
        {
            breathing.Kill();
        }
    }

    private void Hold(bool held)
    {
        IsHeld = held;
        HeldEffect?.Shown = held;
        HeldAnimation?.Enabled = held;
        if (held)
        {
            HeldParticles?.Play();
            HeldSound?.Play();
        }
        else
        {
            HeldParticles?.Stop();
            HeldSound?.Stop();
            LeftHand();
        }
    }
}
