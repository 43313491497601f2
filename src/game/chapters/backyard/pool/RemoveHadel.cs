using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>A tap on the rusty stair lifts it out of the empty pool.</summary>
/// <remarks>The stair takes no tap until this step begins, and only its first tap.</remarks>
public sealed class RemoveHadel : TapStep
{
    public required Sprite TargetObj { get; init; }

    /// <summary>The clip that takes the stair away.</summary>
    public required Animator TargetAnim { get; init; }

    public required Rect Area { get; init; }
    public required Node HandIndicator { get; init; }
    public required Particles PartiEffect { get; init; }
    public required Sound ClickSound { get; init; }

    public bool oneTime { get; private set; }

    protected override void Wake() => oneTime = true;

    protected override IEnumerable<Wait> Begin()
    {
        yield return Tap(TargetObj.Attach(Collider.Box(Area)), HandIndicator, TargetObj);
        if (!oneTime)
        {
            yield break;
        }

        oneTime = false;
        ClickSound.Play();
        HandIndicator.Hide();
        PartiEffect.Play();
        TargetAnim.Enabled = true;
        Haptics.SoftImpact();
        yield return 1.5f;

        Scene.Camera.ZoomTo(Camera.UsualSize, 0.5f);
        yield return Scene.Camera.MoveXTo(0, 0.5f);
        Finish("Remove_Stair");
    }
}
