using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>A foam spray coats the outside of the basin; the stains there melt away under it, and it leaves a gleam.</summary>
public sealed class SprayFoam : ScratchStep
{
    public const float EarseAmount = 0.5f;

    public required Sprite Sope { get; init; }

    /// <summary>The foam, which melts away once it has done its work.</summary>
    public required Sprite DirtSp { get; init; }

    /// <summary>The stains, which go.</summary>
    public required Sprite dirty1 { get; init; }

    /// <summary>The gleam, which comes.</summary>
    public required Sprite dirty2 { get; init; }

    public required Sprite targetImage { get; init; }
    public required Particles ChangeShapeEffect { get; init; }
    public required Animator SopeAnim { get; init; }
    public required Sound ToolSound { get; init; }
    public required string Eventname { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        Sope.Show();
        ToolSound.Play();
        yield return BringIn(Sope);
        Arm(Sope, new DragObjOven());
        RestoreTexture(Mask);
        Listen(EarseAmount);
        OpenPanel();
        yield return 1.2f;
        (targetImage.Colour, targetImage.Alpha) = (Colour.White, 1);
    }

    protected override void Stroked() => SopeAnim.Enabled = true;

    protected override IEnumerable<Wait> Completion()
    {
        yield return 0.1f;
        yield return SendAway(Sope);
        ChangeShapeEffect.Play();
        dirty1.FadeTo(0, 2.5f);
        dirty2.FadeTo(1, 2.5f);
        DirtSp.FadeTo(0, 2.2f);
        yield return 2.5f;
        Finish(Eventname, panel: false);
    }
}
