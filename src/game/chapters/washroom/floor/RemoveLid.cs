using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>A tap on the drain's grate, and it hops off the drain to the side.</summary>
public sealed class RemoveLid : TapStep
{
    /// <summary>The wobble of the grate as it takes off, in degrees.</summary>
    private const float Rotation1 = -14, Rotation2 = 10;

    public required Sprite Lid { get; init; }
    public required Node LidIndication { get; init; }
    public required Sprite FadeOutEffect { get; init; }
    public required Vector2 FirstJumpPos { get; init; }
    public required Vector2 SecondJumpPos { get; init; }
    public required Sound ClickSound { get; init; }
    public required Sound itemMoveSound { get; init; }

    /// <summary>Nothing reads it.</summary>
    public bool isOutSide { get; set; }

    /// <summary>The drain's lid has no start of its own: the scene starts it.</summary>
    public void StartFunc() => Activate();

    protected override IEnumerable<Wait> Begin()
    {
        FadeOutEffect.FadeTo(0.5f, 0.3f).Looped(4).Then(() => FadeOutEffect.Alpha = 1);
        LidIndication.Show();

        // Until then the grate has no collider, and a press on it does nothing.
        yield return 0.01f;
        yield return Tap(Lid.Attach(Collider.Box()), LidIndication, Lid);
        End(HopOff());
    }

    private IEnumerable<Wait> HopOff()
    {
        ClickSound.Play();
        Haptics.SoftImpact();
        yield return 0.3f;

        itemMoveSound.Play();
        Lid.ScaleTo(0.9f, 0.5f).Eased(Ease.OutBack);
        Lid.TurnTo(Rotation1, 0.1f).Then(() => Lid.TurnTo(Rotation2, 0.1f).Then(() => Lid.TurnTo(Rotation1, 0.1f)));
        yield return Lid.JumpToWorld(FirstJumpPos, 1, 0.6f);
        yield return Lid.JumpToWorld(SecondJumpPos, 1, 0.5f);
        OneShot.Play(Sounds.MetalClink);
        Finish("LidOut", panel: false);
    }
}
