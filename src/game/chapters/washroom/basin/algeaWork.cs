using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The tongs pick three patches of slime off the bowl, in any order.</summary>
public sealed class algeaWork : ToolStep
{
    private const float Grasp = 1;
    private const float LaterScale = 0.7f;

    /// <summary>Where a picked patch's target goes, so that it can't be reached again.</summary>
    private static readonly Vector2 Gone = new(10000, 0);

    private readonly Cue[] picked = [new(), new(), new()];

    public static algeaWork Instance => Running<algeaWork>();

    public required Sprite Tool { get; init; }
    public required Node TargetObj1 { get; init; }
    public required Node TargetObj2 { get; init; }
    public required Node TargetObj3 { get; init; }
    public required Animator target1Anim { get; init; }
    public required Animator target2Anim { get; init; }
    public required Animator target3Anim { get; init; }

    /// <summary>With the next two, the patches as they blink.</summary>
    public required Sprite image1 { get; init; }

    public required Sprite image2 { get; init; }
    public required Sprite image3 { get; init; }

    /// <summary>With the next two, the drip of slime early in each patch's clip.</summary>
    public required Node Alge1Particle { get; init; }

    public required Node Alge2Particle { get; init; }
    public required Node Alge3Particle { get; init; }
    public required Sound ToolInScene { get; init; }
    public int count { get; private set; }

    private (Node Target, Animator Anim, Sprite Image, Cue Picked)[] Algae =>
    [
        (TargetObj1, target1Anim, image1, picked[0]),
        (TargetObj2, target2Anim, image2, picked[1]),
        (TargetObj3, target3Anim, image3, picked[2]),
    ];

    public void CheckCount1() => picked[0].Raise();

    public void CheckCount2() => picked[1].Raise();

    public void CheckCount3() => picked[2].Raise();

    public void Alge1Play() => Alge1Particle.Show();

    public void Alge2Play() => Alge2Particle.Show();

    public void Alge3Play() => Alge3Particle.Show();

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Tool, power: 1);
        ToolInScene.Play();
        var left = Algae.ToList();
        OpenPanel();
        while (true)
        {
            left.ForEach(alga => alga.Image.Blink(0.5f, 0.3f, 4));
            left.ForEach(alga => alga.Image.ShowOutline());
            // The hand holds the tongs by their middle, so it goes where that is when the jaws are on the patch.
            AimHint(left[0].Target.WorldPosition + (Tool.Picture.Bounds.Centre - Tool.Picture.End) * MathF.Max(Tool.Scale.X, LaterScale));
            var reached = Arm(Tool, new DragObjOven()).Reaching(left, alga => alga.Target, _ => Grasp);
            yield return reached;

            var alga = reached.Last;
            left.Remove(alga);
            alga.Image.HideOutline();
            Disarm();
            (Tool.Position, Tool.Scale) = (PosIn, default);
            alga.Anim.Enabled = true;
            count++;
            yield return alga.Picked;

            alga.Anim.Enabled = false;
            alga.Target.Position = Gone;
            if (count >= Algae.Length)
            {
                break;
            }

            Tool.Scale = new(LaterScale);
        }

        Finish("AlgeaRemoved", panel: false);
    }
}
