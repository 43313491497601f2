using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The tongs go into the bowl, and fish out what was thrown in.</summary>
public sealed class PickerTool : HintedToolStep
{
    /// <summary>Where the picker is put while its twin plays, out of every view.</summary>
    private static readonly Vector2 OutOfSight = new(1000, 0);

    public const float Radius = 2;

    public static PickerTool Instance => Running<PickerTool>();

    public required Node Picker { get; init; }

    /// <summary>What lies in the bowl; the first is where the tongs go.</summary>
    public required Sprite[] Hints { get; init; }

    /// <summary>The tongs' twin taking each piece out, hidden and still until the tongs arrive.</summary>
    public required Animator target1Anim { get; init; }

    public required Sound PickSound { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Picker, power: 1);
        Offer(Picker, Hints).OnReach(Hints[0], Radius, () => End(Picking()));
    }

    public void End() => Finish("itemsPicker", panel: false);

    private IEnumerable<Wait> Picking()
    {
        target1Anim.Node.Show();
        target1Anim.Enabled = true;
        PickSound.Play();
        Picker.WorldPosition = OutOfSight;
        yield return 3.5f;
        End();
    }
}
