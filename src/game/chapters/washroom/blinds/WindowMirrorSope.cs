using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>A soapy sponge paints lather all over the glass.</summary>
public sealed class WindowMirrorSope : ScratchStep
{
    public required Node Sope { get; init; }
    public required Animator SopeAnim { get; init; }
    public required Sprite TargetImage { get; init; }
    public required Sound ToolSound { get; init; }
    public float EarseAmount { get; init; } = 0.5f;

    protected override IEnumerable<Wait> Begin()
    {
        ToolSound.Play();
        yield return BringIn(Sope);
        Arm(Sope, new DragObjOven());
        RestoreTexture(Mask);
        Listen(EarseAmount);
        OpenPanel();
        yield return 0.5f;
        TargetImage.Colour = Colour.White;
    }

    protected override void Stroked() => SopeAnim.Enabled = true;

    protected override IEnumerable<Wait> Completion()
    {
        SopeAnim.Enabled = false;
        yield return 0.1f;
        SendAway(Sope);
        Report.Step("MirrorFungus");
        OneShot.Play(Sounds.TaskComplete);
        yield return 0.5f;
        Finish(label: null, panel: false);
    }
}
