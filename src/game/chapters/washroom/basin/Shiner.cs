using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>A cloth held on one spot of the rim, which a ring marks, polishes the dull film off the whole basin.</summary>
public sealed class Shiner : ToolStep
{
    private const float Reach = 0.5f;

    /// <summary>What a frame of polishing takes off the film's alpha, and the alpha at which the basin shines.</summary>
    private const float Rubbed = 0.01f, Shining = 0.1f;

    private static readonly Vector2 OutOfView = new(100, 0);

    public required Sprite Tool { get; init; }
    public required Node TargetObj { get; init; }
    public required Sprite ShineSink { get; init; }
    public required Sprite UnshineSink { get; init; }
    public required Sound RubSound { get; init; }
    public required Particles Gleam { get; init; }

    /// <summary>The ring on the spot that the cloth must be held on, which goes once the basin shines.</summary>
    public required Sprite Mark { get; init; }

    /// <summary>Sparkles at the cloth while it polishes.</summary>
    public required Particles Polishing { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        Mark.Show();
        yield return BringIn(Tool, power: 1);
        UnshineSink.FadeTo(0.5f, 0.2f).Looped(2);
        var drag = Arm(Tool, new DragObjOven { HeldAnimation = Tools.Jiggle(Tool) });
        drag.OnDrag += () => Polish(drag);
    }

    private void Polish(ToolDrag drag)
    {
        if (IsEnding || drag.DistanceTo(TargetObj) >= Reach)
        {
            return;
        }

        DismissHint();
        RubSound.KeepPlaying();
        Polishing.KeepPlayingAt(drag.End);
        (UnshineSink.Colour, UnshineSink.Alpha) = (Colour.White, UnshineSink.Alpha - Rubbed);
        if (UnshineSink.Alpha < Shining)
        {
            End(Parked());
        }
    }

    /// <summary>The step goes on, without a report, once the cloth is out of the way.</summary>
    private IEnumerable<Wait> Parked()
    {
        RubSound.Stop();
        Mark.FadeAway(0.3f);
        UnshineSink.FadeAway(0.3f);
        Tool.Position = OutOfView;
        Gleam.Chime();
        yield return 0.5f;
        Finish(null, panel: false);
    }
}
