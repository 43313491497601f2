using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The tube is brought to either mark, and lays a drop of glue for the knob and one for the glass.</summary>
public sealed class GlueTube : ToolStep
{
    /// <summary>The tube's way: to the first spot and onto it, then to the second and onto it.</summary>
    private static readonly Vector2 AboveSpot1 = new(1.5f, 0.17f), OnSpot1 = new(1.72f, 0.39f), AboveSpot2 = new(0.3f, 1.2f), OnSpot2 = new(0.4f, 1.3f);

    public required Node Tube { get; init; }
    public required Node Hint1 { get; init; }
    public required Node Hint2 { get; init; }

    /// <summary>The hidden tube that does the work. Its parent is placed so that its path meets the marks.</summary>
    public required Node GluewObj { get; init; }

    public required Node Drop1 { get; init; }
    public required Node Drop2 { get; init; }
    public required Sound DropSound { get; init; }

    public void StartWork() => Activate();

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Tube, power: 1);
        OpenPanel();
        Hint1.Shown = Hint2.Shown = true;
        Arm(Tube, new DragObjOven()).OnReach(Hint1, 1, () => End(Glue())).OnReach(Hint2, 1, () => End(Glue()));
    }

    private IEnumerable<Wait> Glue()
    {
        Tube.Shown = Hint1.Shown = Hint2.Shown = false;
        (GluewObj.WorldPosition, GluewObj.Rotation, GluewObj.Shown) = (Tube.WorldPosition, Tube.Rotation, true);
        GluewObj.MoveTo(AboveSpot1, 0.5f);
        yield return 0.5f;
        GluewObj.TurnTo(90, 0.5f);
        yield return 0.5f;
        Squeeze(Drop1, OnSpot1);
        yield return 0.5f;
        GluewObj.MoveTo(AboveSpot2, 0.5f);
        yield return 0.7f;
        Squeeze(Drop2, OnSpot2);
        yield return 0.5f;
        GluewObj.JumpToWorld(PosOut, 1, 1).Then(GluewObj.Hide);
        yield return 0.8f;
        Finish("Glue", panel: false);
    }

    private void Squeeze(Node drop, Vector2 at)
    {
        GluewObj.MoveTo(at, 0.5f);
        DropSound.Play();
        drop.ScaleTo(0.2f, 0.5f);
    }
}
