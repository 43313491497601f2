using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>Each touch of the screwdriver takes a screw out of the junction box, until its burnt cover falls off.</summary>
public sealed class ScrewTool : CeilingTool
{
    private readonly Cue unscrewed = new();

    public static ScrewTool Instance => Running<ScrewTool>();

    public required Node ElectricBox { get; init; }
    public required Node ElectricBoxHint { get; init; }
    public required Node DamageBoxFront { get; init; }

    /// <summary>A clip for each screw, which plays when its node is shown.</summary>
    public required Node[] ScrewAnim { get; init; }

    public required Vector2 CameraPos { get; init; }
    public required Sound TriggerSound { get; init; }

    /// <summary>The end of a screw's clip.</summary>
    public void ActiveThisObject() => unscrewed.Raise();

    protected override IEnumerable<Wait> Begin()
    {
        var drag = Enter(CameraPos);
        yield return 0.3f;
        foreach (var screw in ScrewAnim)
        {
            ElectricBoxHint.Show();
            yield return drag.Reaching(ElectricBox, 1.5f);
            ElectricBoxHint.Hide();
            TriggerSound.Play();
            HandOver(screw);
            yield return unscrewed;

            screw.Hide();
            if (screw != ScrewAnim[^1])
            {
                DamageBoxFront.TurnTo(float.SinPi(DamageBoxFront.Rotation / 360) - 1.5f, 0.5f);
                Tool.Show();
            }
        }

        End(SHowFixedObx());
    }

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
