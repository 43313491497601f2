using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>A new knob goes from the tray onto its glued spindle.</summary>
public sealed class FixBtn() : PartPlacing(new(Radius: 1, HeldScale: 1.5f, RestScale: 1.4f))
{
    /// <summary>A hidden mark on the spindle.</summary>
    public required Node hint { get; init; }

    public required Node glue { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        hint.Show();
        Part.JumpTo(Part.Position, 1, 0.3f);
        return base.Begin();
    }

    protected override void Armed() => Part.ScaleTo(1.3f, 0.2f).Looped(4);

    protected override IEnumerable<Wait> Placed()
    {
        hint.Shown = glue.Shown = false;
        Slot.TurnTo(0, 0.5f);
        PopIn();
        Cheer();
        yield return 1;
        LoadCompleteEffect();
    }

    private void LoadCompleteEffect() => Finish("KnobPlace", panel: false);
}
