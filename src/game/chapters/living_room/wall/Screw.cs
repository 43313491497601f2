using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The screwdriver takes out the two screws of the old hanging, which swings from the one that is left and then falls.</summary>
public sealed class Screw : ToolStep
{
    public const string ScrewTag = "Screw";
    public const float ToolScale = 0.67f;

    /// <summary>The screw that is coming out; meanwhile the tool takes no other.</summary>
    private Sprite? ScrewObj;

    public required Node Tool { get; init; }
    public required Sprite Screw1 { get; init; }
    public required Sprite screw2 { get; init; }

    /// <summary>The unscrewing of <see cref="screw2"/>.</summary>
    public required Node ScrewAnim1 { get; init; }

    /// <summary>The unscrewing of <see cref="Screw1"/>.</summary>
    public required Node ScrewAnim2 { get; init; }

    public required Node screwCutEffect1 { get; init; }
    public required Node screwCutEffect2 { get; init; }

    /// <summary>The parent of every picture of the hanging.</summary>
    public required Node fabric { get; init; }

    /// <summary>The hanging while both screws hold it, stirring in the draught.</summary>
    public required Animator fabricObj { get; init; }

    /// <summary>The hanging as it swings from its left corner.</summary>
    public required Animator FabricLeft { get; init; }

    public required Animator FabricRight { get; init; }

    /// <summary>Carries the hanging to the floor once it is shown.</summary>
    public required Node NewFabric { get; init; }

    /// <summary>The washers under the screws.</summary>
    public required Node joint2 { get; init; }

    public int ScrewCount { get; private set; }

    private Node AnimatedMainFabric => fabricObj.Node;

    /// <summary>Called for each contact of the tool's tip.</summary>
    public void Touched(Collider other)
    {
        if (other.Node.Tag != ScrewTag || ScrewObj != null)
        {
            return;
        }

        Disarm();
        Tool.SetScale(0);
        other.Enabled = false;
        ScrewObj = (Sprite)other.Node;
        ScrewObj.HideOutline();
        ScrewObj.Drawn = false;
        fabricObj.Enabled = false;
        (ScrewObj == Screw1 ? ScrewAnim2 : ScrewAnim1).Show();
        After(1.2f, fabricAnimation);
        if (++ScrewCount == 1)
        {
            After(2, retrunTool);
        }
        else
        {
            Tool.MoveToWorld(Tools.OffRight, 0.3f).Eased(Ease.InBack);
            End(LastStep());
        }
    }

    protected override IEnumerable<Wait> Begin()
    {
        fabricObj.Enabled = true;
        yield return BringIn(Tool, wait: 0.6f);
        Arm(Tool, new DragObjOven());
        Screw1.ShowOutline();
        screw2.ShowOutline();
    }

    private void fabricAnimation()
    {
        var (swinging, cutEffect) = ScrewObj == Screw1 ? (FabricRight, screwCutEffect2) : (FabricLeft, screwCutEffect1);
        cutEffect.Show();
        ScrewObj!.Hide();
        OneShot.Play(Sounds.ClothFlap);
        if (ScrewCount == 1)
        {
            AnimatedMainFabric.Hide();
            swinging.Node.Show();
        }
    }

    private void retrunTool()
    {
        AimHint((ScrewObj == Screw1 ? screw2 : Screw1).Position);
        ScrewObj = null;
        Tool.At(PosIn).Turned(0).Ordered(49).SetScale(ToolScale);
        OneShot.Play(Sounds.Pop);
        Arm(Tool, new DragObjOven());
    }

    private IEnumerable<Wait> LastStep()
    {
        yield return 1.2f;
        joint2.Hide();
        NewFabric.Place(FabricLeft.Node.Shown ? FabricLeft.Node : FabricRight.Node.Shown ? FabricRight.Node : AnimatedMainFabric);
        NewFabric.Show();
        yield return 1.5f;
        NewFabric.Hide();
        fabric.Destroy();
        Finish("ScrewTool");
    }
}
