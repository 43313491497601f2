using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The tongs pick three patches of slime off the bowl, in any order, their twin lifting each patch away.</summary>
public sealed class algeaWork() : PiecePicking(new("AlgeaRemoved", Grasp) { OneAtATime = true, ExitPower = null, OpensPanel = false })
{
    private const float Grasp = 1;

    /// <summary>The tongs' size when they come back for the next patch.</summary>
    private const float LaterScale = 0.7f;

    /// <summary>Where a picked patch's target goes, so that it can't be reached again.</summary>
    private static readonly Vector2 Gone = new(10000, 0);

    private readonly Cue[] picked = [new(), new(), new()];

    public static algeaWork Instance => Running<algeaWork>();

    public required Sprite Tongs { get; init; }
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
    public int count => Taken;

    protected override Node Tool => Tongs;

    protected override IEnumerable<Sprite> Pieces => [image1, image2, image3];

    private Node[] Targets => [TargetObj1, TargetObj2, TargetObj3];

    private Animator[] Anims => [target1Anim, target2Anim, target3Anim];

    public void CheckCount1() => picked[0].Raise();

    public void CheckCount2() => picked[1].Raise();

    public void CheckCount3() => picked[2].Raise();

    public void Alge1Play() => Alge1Particle.Show();

    public void Alge2Play() => Alge2Particle.Show();

    public void Alge3Play() => Alge3Particle.Show();

    protected override Vector2 Where(Sprite alga) => Targets[Index(alga)].WorldPosition;

    /// <summary>The hand holds the tongs by their middle, which lies nearer their jaws once they come back smaller.</summary>
    protected override Vector2 HintAt(Sprite alga) => Where(alga) + (Tongs.Picture.Bounds.Centre - Tongs.Picture.End) * (LaterScale - 1);

    protected override IEnumerable<Wait> Entering()
    {
        yield return BringIn(Tongs, power: 1);
        ToolInScene.Play();
        OpenPanel();
    }

    /// <summary>The patches left blink each time the tongs are handed over.</summary>
    protected override ToolDrag Hand()
    {
        Left.Blink(0.5f, 0.3f, 4);
        return Arm(Tongs, new DragObjOven());
    }

    /// <summary>The tongs give way to their twin, whose clip lifts the patch off; they come back smaller for the next.</summary>
    protected override IEnumerable<Wait> Taking(Sprite alga)
    {
        var i = Index(alga);
        Disarm();
        (Tongs.Position, Tongs.Scale) = (PosIn, default);
        Anims[i].Enabled = true;
        yield return picked[i];

        Anims[i].Enabled = false;
        Targets[i].Position = Gone;
        if (Left.Count > 0)
        {
            Tongs.Scale = new(LaterScale);
        }
    }

    private int Index(Sprite alga) => Array.IndexOf([image1, image2, image3], alga);
}
