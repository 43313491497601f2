using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The squeegee wipes the splashes of mud off the glass, one at a time.</summary>
public sealed class WindowStains : TouchStep
{
    public required Node tool { get; init; }
    public required ObjDetection objDetection { get; init; }
    public required Sound DragSound { get; init; }
    public required Animator stainsObj { get; init; }
    public required Sprite[] colliders { get; init; }
    public Vector2 PosIn { get; init; } = Tools.Rest;

    protected override string TargetTag => StainTag;
    protected override bool IsPressed => objDetection.ismousedown;

    public void MoveStainTool()
    {
        objDetection.ismousedown = false;
        (tool.Position, tool.Rotation) = (PosIn, 0);
        tool.Show();
    }

    public void MoveBackWindowStainTool() => End(Leave());

    protected override IEnumerable<Wait> Begin()
    {
        objDetection.ismousedown = false;
        Offer(tool, colliders);
        tool.JumpTo(PosIn, 2, 0.5f);
        OneShot.Play(Sounds.Whoosh);
        yield return 0.5f;
        tool.Attach(new DragObjOven { HeldSound = DragSound });
    }

    protected override void Touch(Sprite target)
    {
        stainsObj.Enabled = false;
        WindowManager.Instance.stainCount++;
        PlayCleaning(tool, target);
    }

    private IEnumerable<Wait> Leave()
    {
        WindowManager.Instance.StainEffectSound.Play();
        yield return SendAway(tool, -Offstage, 0.5f);
        WindowManager.Instance.stainCount = 0;
        Finish("WindowStain", panel: false);
    }
}
