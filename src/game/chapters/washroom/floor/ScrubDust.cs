using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The brush is brought to the dust along the skirting, and scrubs it away by itself.</summary>
public sealed class ScrubDust : ToolStep
{
    /// <summary>Measured to the first hint, which lies on the dust.</summary>
    private const float Reach = 3.5f;

    private readonly Cue scrubbed = new();

    /// <summary>The step that the scrubbing clip's relay reaches.</summary>
    public static ScrubDust Instance => Running<ScrubDust>();

    public required Sprite Scrubber { get; init; }

    /// <summary>Nothing measures to it.</summary>
    public Node? TargetObj1 { get; init; }

    /// <summary>What blinks to show where to go; the first is also the target.</summary>
    public required Sprite[] Hints { get; init; }

    /// <summary>The brush at work, switched off until the scrubber arrives. Its end calls the relay.</summary>
    public required Animator target1Anim { get; init; }

    public required Sound ToolinScene { get; init; }

    /// <summary>The scrubbing clip has ended.</summary>
    public void End() => scrubbed.Raise();

    protected override IEnumerable<Wait> Begin()
    {
        // The tool is handed over as it lands.
        yield return BringIn(Scrubber, power: 1, wait: 0);
        ToolinScene.Play();
        yield return 0.5f;
        Hints.Blink(0.4f, 0.2f, 2);
        var drag = Arm(Scrubber, new DragObjOven());
        drag.OnPress += () => Hints.Blink(0.4f, 0.2f, 2);
        OpenPanel();
        yield return drag.Reaching(Hints[0], Reach);

        Disarm();
        target1Anim.Enabled = true;
        Scrubber.Hide();
        yield return scrubbed;

        ToolinScene.Play();
        Finish("GarbageCollect", panel: false);
    }
}
