using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The polishing pad rubs the dullness off the table; half of its top or half of its frame is enough.</summary>
public sealed class PolishTable : ScratchStep
{
    private const float EarseAmount = 0.5f;
    private const float EarseAmount2 = 0.5f;

    public required ScratchMask DownMask { get; init; }
    public required Node Sope { get; init; }

    /// <summary>The wax on the pad.</summary>
    public required Node Polish { get; init; }

    public required Sound ToolSound { get; init; }

    public void ShowSope() => Activate();

    protected override IEnumerable<Wait> Begin()
    {
        ToolSound.Play();
        yield return BringIn(Sope);
        Polish.Show();
        OpenPanel();
        Arm(Sope, new DragObjOven());
        Hints.Blink([Mask.Sprite, DownMask.Sprite], 0.2f, 0.3f, 4);
        Listen(EarseAmount);
        Listen(DownMask, EarseAmount2);
    }

    protected override IEnumerable<Wait> Completion() => Leave(Sope, "TablePolish", panel: false);
}
