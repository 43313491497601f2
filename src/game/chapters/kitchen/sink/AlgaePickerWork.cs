using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The tongs pull the algae out of the sink.</summary>
public sealed class AlgaePickerWork : PickerStep
{
    /// <summary>How near the algae the jaws must come; at rest they are within three units of it already.</summary>
    private const float Grasp = 1.5f;

    /// <summary>Where the picker takes the algae, and how far each pull draws it.</summary>
    private static readonly Vector2 AtTheAlgae = new(2.727f, -2.871f), Draw = new(0.5f, -0.7f);

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Picker);
        Arm(Picker, new AlgaePickerDrag { DropsCollider = true }).OnReach(Algae, Grasp, () => End(PickerWork()));
        Algae.ShowOutline();
    }

    private IEnumerable<Wait> PickerWork()
    {
        Reach(AtTheAlgae, 0);
        yield return 0.4f;
        Algae.Order = 51;
        yield return 0.2f;

        Pull(0);
        Picker.MoveTo(Picker.Position + Draw, 1);
        Picker.TurnTo(-15, 0.5f);
        yield return 0.2f;
        TrashSound.Play();
        Pull(1);
        yield return 0.4f;
        Pull(2);
        yield return 0.3f;
        Pull(3);
        Haptics.SoftImpact();
        yield return 0.2f;

        yield return SendAway(Picker, power: 1);
        Done();
    }

    private sealed class AlgaePickerDrag : ToolDrag;
}
