using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>Each touch of the screwdriver takes a screw out of the junction box, until its burnt cover falls off.</summary>
public sealed class ScrewTool : CeilingTool
{
    public static ScrewTool Instance => Run.Current.Require<ScrewTool>();

    public required Node ElectricBox { get; init; }
    public required Node ElectricBoxHint { get; init; }
    public required Node DamageBoxFront { get; init; }

    /// <summary>A clip for each screw, which plays when its node is shown.</summary>
    public required Node[] ScrewAnim { get; init; }

    public required Vector2 CameraPos { get; init; }
    public required Sound TriggerSound { get; init; }
    public int AnimCount { get; private set; }

    public void ActiveThisObject()
    {
        ScrewAnim[AnimCount].Hide();
        if (AnimCount >= ScrewAnim.Length - 1)
        {
            End(SHowFixedObx());
            return;
        }

        DamageBoxFront.TurnTo(float.SinPi(DamageBoxFront.Rotation / 360) - 1.5f, 0.5f);
        AnimCount++;
        AwaitTouch();
        Tool.Show();
        ElectricBoxHint.Show();
    }

    protected override IEnumerable<Wait> Begin()
    {
        Enter(CameraPos);
        AwaitTouch();
        yield return 0.3f;
        ElectricBoxHint.Show();
    }

    private void AwaitTouch() => Tool.Get<Drag>()!.OnReach(ElectricBox, 1.5f, () =>
    {
        ElectricBoxHint.Hide();
        TriggerSound.Play();
        HandOver(ScrewAnim[AnimCount]);
    });

    private IEnumerable<Wait> SHowFixedObx()
    {
        DamageBoxFront.MoveToWorld(CeilingArt.OldCoverFallen, 0.5f).Eased(Ease.InBack);
        yield return DamageBoxFront.TurnTo(-15, 0.5f);
        DamageBoxFront.Hide();
        OneShot.Play(Sounds.Trash2);
        yield return 1;
        Finish("Screwdriver", panel: false);
        After(2, OpenPanel);
    }
}
