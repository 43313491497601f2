using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The tongs drag the algae out of the cabinet, with the bag that it has grown from.</summary>
public sealed class CabinetAlgaePickerWork : PickerStep
{
    /// <summary>It hangs on the algae's last bone.</summary>
    public required Sprite PlasticBag { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Picker);
        PlasticBag.ShowOutline();
        yield return 1;
        Arm(Picker, new CabinetAlgaePickerDrag(this) { Breathing = 0.06f });
        yield return 0.5f;
        PlasticBag.HideOutline();
    }

    private IEnumerable<Wait> PickerWork()
    {
        Reach(new(2.6f, 0.35f), 73.44f);
        yield return 0.4f;
        Picker.Order = -3;
        yield return 0.2f;

        Pull(0);
        Picker.MoveTo(new(3.2f, 0.74f), 1.4f);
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

    private sealed class CabinetAlgaePickerDrag(CabinetAlgaePickerWork work) : ReachDrag(work, work.Algae, 3.1f, work.PickerWork);
}
