using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The pliers grip the drain's rubber plug, twist it loose and pull it out.</summary>
public sealed class PlierdrainRemove : ToolStep
{
    /// <summary>Where the pliers are put while their twin plays, out of every view.</summary>
    private static readonly Vector2 OutOfSight = new(10000, 0);

    private const float Reach = 2;

    /// <summary>How far the pliers and the plug turn with each twist, in degrees; each twist starts again from the start.</summary>
    private const float PliersTwist = 100, PlugTwist = 6;

    private const int Twists = 4;

    public required Sprite Pliers { get; init; }

    /// <summary>The plug that the pliers must reach, and that turns as they twist.</summary>
    public required Sprite Drain { get; init; }

    /// <summary>The pliers that do the work, their jaws on the plug.</summary>
    public required Node AnimatedTool { get; init; }

    /// <summary>The jaw that closes on the plug's bar when the pliers grip.</summary>
    public required Node RotatedSide { get; init; }

    /// <summary>What leaves the drain: the plug with the pliers on it.</summary>
    public required Node DrainMainObj { get; init; }

    public required Sprite hint { get; init; }
    public required Sound UnplugDrainSound { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Pliers);
        OpenPanel();
        Drain.ShowOutline();
        var drag = Arm(Pliers, new DragObjOven());
        drag.OnPress += () => hint.Blink(0.6f, 0.3f, 4);
        drag.OnReach(Drain, Reach, () => End(Unplug()));
    }

    private IEnumerable<Wait> Unplug()
    {
        // The pliers at work take over where the player's jaws were.
        var grabbed = Pliers.ToWorld(Pliers.Picture.End);
        Drain.HideOutline();
        Pliers.Scale = default;
        Pliers.Position = OutOfSight;
        AnimatedTool.WorldPosition = grabbed;
        AnimatedTool.Show();
        AnimatedTool.JumpTo(default, 1, 0.5f);
        UnplugDrainSound.Play();
        yield return 0.4f;

        Haptics.SoftImpact();
        RotatedSide.TurnTo(0, 0.5f);
        yield return 0.5f;

        OneShot.Play(Sounds.Ratchet);
        AnimatedTool.TurnTo(PliersTwist, 0.5f).Looped(Twists);
        yield return Drain.TurnTo(PlugTwist, 0.5f).Looped(Twists);

        Haptics.SoftImpact();
        OneShot.Play(Sounds.Squelch);
        yield return DrainMainObj.JumpToWorld(PosOut, 1, 0.5f);
        Finish("PilerTool", panel: false);
    }
}
