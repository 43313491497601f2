using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The hammer knocks the old fan, rattling in its housing, clean out.</summary>
public sealed class HammerWork : ToolStep
{
    /// <summary>How near the fan's middle the hammer's head must come.</summary>
    public const float Reach = 3;

    /// <summary>Where the hammer's head strikes the fan's rim.</summary>
    public static readonly Vector2 AtTheFan = new(2.03f, -1.1f);

    /// <summary>How long the hammering lasts.</summary>
    public const float Hammering = 1.5f;

    private const float FanDrop = -11.65f;

    public required Sprite Hammer { get; init; }
    public required Sprite Fan { get; init; }

    /// <summary>The old fan's sluggish, wobbling turn.</summary>
    public required Animator FanAnim { get; init; }

    /// <summary>The blows, on the hammer's own node once it is out of the hand.</summary>
    public required Animator Main_Anim { get; init; }

    public required Sound FanDistrubSound { get; init; }
    public required Sound HammerHitSound { get; init; }

    /// <summary>The scene starts the step when the duct is clear.</summary>
    public void Start_work() => Activate();

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Hammer);
        Arm(Hammer, new HammerDrag()).OnReach(Fan, Reach, () => End(Hammer_Work()));
    }

    private IEnumerable<Wait> Hammer_Work()
    {
        Hammer.JumpTo(AtTheFan, 2, 0.5f);
        yield return Hammer.TurnTo(0, 0.5f);

        FanDistrubSound.Stop();
        FanAnim.Enabled = false;
        yield return 0.2f;

        Main_Anim.Enabled = true;
        HammerHitSound.Play();
        yield return Hammering;

        Main_Anim.Enabled = false;
        HammerHitSound.Stop();
        Hammer.Rotation = 0;
        SendAway(Hammer);
        Fan.MoveYTo(FanDrop, 0.5f).Eased(Ease.InQuad);
        Fan.TurnBy(-120, 0.5f);
        yield return 0.5f;
        Fan.Hide();
        Finish("HammerWork");
    }

    private sealed class HammerDrag : ToolDrag;
}
