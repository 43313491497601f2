using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The tongs drag the algae out of the cabinet, with the bag that it has grown from.</summary>
public sealed class CabinetAlgaePickerWork : PickerStep
{
    /// <summary>How near the algae the jaws must come; at rest they are within three units of it already.</summary>
    private const float Grasp = 1.5f;

    /// <summary>Where the picker takes the algae, and where it lifts them to, over the bag.</summary>
    private static readonly Vector2 AtTheAlgae = new(2.6f, 0.35f), OverTheBag = new(3.2f, 0.74f);

    /// <summary>It hangs on the algae's last bone.</summary>
    public required Sprite PlasticBag { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Picker);
        PlasticBag.ShowOutline();
        yield return 1;
        Arm(Picker, new CabinetAlgaePickerDrag { Breathing = 0.06f, DropsCollider = true }).OnReach(Algae, Grasp, () => End(PickerWork()));
        yield return 0.5f;
        PlasticBag.HideOutline();
    }

    private IEnumerable<Wait> PickerWork()
    {
        Reach(AtTheAlgae, 73.44f);
        yield return 0.4f;
        Picker.Order = -3;
        yield return 0.2f;

        Pull(0);
        Picker.MoveTo(OverTheBag, 1.4f);
        Picker.TurnTo(108.16f, 1);
        TrashSound.Play();
        yield return 0.5f;
        Pull(1);
        yield return 0.3f;
        Pull(2);
        Haptics.SoftImpact();
        yield return 0.6f;

        yield return SendAway(Picker);
        Done();
    }

    private sealed class CabinetAlgaePickerDrag : ToolDrag;
}
