using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The hammer is brought to the broken door and knocks it off; the new door swings into its place.</summary>
/// <remarks>The hammer rests further from the door than it reaches, so that bringing it in doesn't start the hammering.</remarks>
public sealed class DoorHummer : ToolStep
{
    /// <summary>How near the door the hammer counts as at it: a generous reach.</summary>
    public const float Reach = 4.5f;

    public static DoorHummer _instance => Running<DoorHummer>();

    public required Sprite Hammer { get; init; }
    public required Sprite BrokenDoor { get; init; }
    public required Node Door { get; init; }
    public required Animator Main_Anim { get; init; }

    /// <summary>Nothing plays it.</summary>
    public Sound? DoorDistrubSound { get; init; }

    public required Sound HammerHitSound { get; init; }
    public required Node sideviewDoor { get; init; }
    public required Camera camera { get; init; }

    /// <summary>Brings the hammer in again, for a scene event. The step's own beginning does so already.</summary>
    public void Start_work() => Play(HammerWorking_start());

    protected override IEnumerable<Wait> Begin() => HammerWorking_start();

    private IEnumerable<Wait> HammerWorking_start()
    {
        camera.ZoomTo(7.56f, 0.5f);
        camera.MoveXTo(-2.59f, 0.5f);
        yield return 0.5f;
        Hammer.Show();
        yield return BringIn(Hammer);
        if (IsArmed || IsEnding)
        {
            yield break;
        }

        var drag = Arm(Hammer, new CarHummerDrag { Breathing = 0.06f });
        yield return drag.Reaching(Door, Reach);
        End(Hammer_Work());
    }

    private IEnumerable<Wait> Hammer_Work()
    {
        Main_Anim.Rewind();
        Main_Anim.Enabled = true;
        HammerHitSound.Play();
        yield return 2;

        Main_Anim.Enabled = false;
        HammerHitSound.Stop();
        SendAway(Hammer);
        BrokenDoor.MoveYTo(-11.65f, 0.5f);
        yield return 0.3f;
        sideviewDoor.Scaled(0).Show();
        sideviewDoor.ScaleTo(1, 0.3f);
        yield return 0.3f;
        Finish("RemoveOldDoor");
    }

    /// <summary>The hammer in the hand.</summary>
    private sealed class CarHummerDrag : ToolDrag;
}
