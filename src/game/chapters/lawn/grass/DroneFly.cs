using GoodAsNew.Common;

namespace GoodAsNew.Lawn;

/// <summary>
/// The drone feeds the lawn: it flies in, and while the player holds a finger down anywhere it sprays its way along the lawn,
/// stopping where it is whenever the finger lifts; once it has flown off to the right, the screen fades on the green lawn.
/// </summary>
public sealed class DroneFly : LawnStep
{
    /// <summary>How the camera frames the lawn for the drone.</summary>
    public const float View = 9;

    public const float Volume = 0.3f;

    /// <summary>How far along its flight the drone has gone off the lawn.</summary>
    public const float FlownAway = 6;

    public const float ArrivalPower = 4, ArrivalSeconds = 1;

    public required Camera _cam { get; init; }

    /// <summary>The press-and-hold hand.</summary>
    public required Node HandAnim { get; init; }

    /// <summary>The feed that sprays from the drone.</summary>
    public required Node FertilizerPar { get; init; }

    /// <summary>The overgrown lawn and its bare patches, gone once it is fed.</summary>
    public required Node DamageGrass { get; init; }

    public required Node Patches { get; init; }
    public required Node Drone { get; init; }

    /// <summary>The flight, which carries the drone along the lawn while it runs.</summary>
    public required Animator DroneAnim { get; init; }

    /// <summary>Whether the step takes presses: from the drone's arrival until it has flown away.</summary>
    public bool droneFlying { get; private set; }

    public override void PlayHint()
    {
        if (droneFlying)
        {
            HandAnim.Replay();
        }
    }

    protected override IEnumerable<Wait> Begin()
    {
        _cam.ZoomTo(View, 0.5f);
        Drone.Show();
        Drone.JumpTo(PosIn, ArrivalPower, ArrivalSeconds);
        OneShot.Play(Sounds.Whoosh);
        yield return ArrivalSeconds;

        HandAnim.Show();
        droneFlying = true;
    }

    protected override void Tick()
    {
        if (!droneFlying)
        {
            return;
        }

        // A press on a button of the screen's own is no hold on the drone.
        if (Pointer.WasPressed && !Pointer.IsOnUi)
        {
            FertilizerPar.Show();
            HandAnim.Hide();
            DroneAnim.Enabled = true;
            Audio_Manager._instance.AudioService.PlayLoop(AudioType.Drone, Volume);
        }

        if (Pointer.WasReleased)
        {
            HandAnim.Show();
            DroneAnim.Enabled = false;
            Audio_Manager._instance.AudioService.StopLoop();
        }

        if (Drone.Position.X > FlownAway)
        {
            droneFlying = false;
            Audio_Manager._instance.AudioService.StopLoop();
            End(DroneComp());
        }
    }

    /// <summary>The finish behind the fade, where the fed lawn takes the place of the overgrown one.</summary>
    private IEnumerable<Wait> DroneComp()
    {
        HandAnim.Hide();
        return FinishBehindFade(() =>
        {
            DamageGrass.Hide();
            Patches.Hide();

            // Flown off the lawn, the drone stops spraying where nobody sees it.
            Drone.Hide();
        });
    }
}
