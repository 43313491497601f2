namespace GoodAsNew.Common;

/// <summary>
/// The garden's tools: a heavy drag that trails the finger slowly, with a hand drawn on the tool while it is held. The first
/// time the tool's working end comes strictly within <see cref="Radius"/> of its <see cref="Target"/>, the tool is taken out
/// of the hand for good and its step's scripted work begins with it.
/// </summary>
public abstract class LawnToolDrag : ToolDrag
{
    /// <summary>The share of the way to the finger that a garden tool covers in a second.</summary>
    public const float Heavy = 3.5f;

    /// <summary>The order a held tool is drawn at, above the garden.</summary>
    public const int Lifted = 51;

    /// <summary>How much a waiting tool swells as it breathes.</summary>
    public const float Swell = 0.05f;

    /// <param name="radius">How near the target the working end must come, in world units.</param>
    /// <param name="straightens">Whether the tool stands up again on its way back, or keeps its tilt.</param>
    protected LawnToolDrag(float radius, bool straightens)
    {
        (Smoothing, HeldOrder, Breathing, DropsCollider) = (Heavy, Lifted, Swell, true);
        KeepsLean = !straightens;
        Radius = radius;
    }

    public float Radius { get; }

    /// <summary>Puts a garden drag on its tool switched off, to wait there until its step brings the tool in.</summary>
    public static T Waiting<T>(Node tool, T drag) where T : LawnToolDrag
    {
        tool.Attach(drag).Enabled = false;
        return drag;
    }

    /// <summary>The hand drawn gripping a tool while it is held: hidden, upright and of its usual size however the tool rests.</summary>
    /// <param name="grip">Where the hand holds the tool, in the tool's own space.</param>
    public static Node HandOn(Node tool, Vector2 grip = default) =>
        tool.Add(Hints.Hand(default)).At(grip).Turned(-tool.Rotation).Scaled(1 / tool.Scale.X).Hidden();

    /// <summary>What the tool works on; its world position is the point of the task test.</summary>
    protected abstract Node Target { get; }

    /// <summary>A hand drawn gripping the tool, shown while it is held.</summary>
    public required Node HandIndi { get => HeldEffect!; init => HeldEffect = value; }

    /// <summary>The tool has reached its target: the step's scripted work starts.</summary>
    protected abstract void Succeed();

    protected override void Start()
    {
        base.Start();
        // A tool that rests turned leans either side of its own turn, not of upright.
        LeansFrom = Node.WorldRotation;
        OnReach(Target, Radius, () =>
        {
            Succeed();
            HandIndi.Hide();
            OnEnableFalse();
        });
    }
}
