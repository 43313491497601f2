using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>A vacuum sucks the stones, sticks and rubbish off the drained floor, each piece flying up its nozzle.</summary>
/// <remarks>Each piece is taken once, and the step ends once, when the fifth has flown in.</remarks>
public sealed class AgilRemover() : PiecePicking(new("Vaccum", 0.3f) { Blinks = (0.5f, 0.3f, 4), OpensPanel = false })
{
    /// <summary>How near the nozzle each piece must come; the last, the bottle, is the largest.</summary>
    public static readonly float[] Reach = [0.3f, 0.3f, 0.3f, 0.3f, 0.5f];

    /// <summary>How long each piece takes to fly into the nozzle.</summary>
    public static readonly float[] Flight = [1, 1, 0.5f, 0.5f, 0.5f];

    public required Sprite Vacuum { get; init; }

    /// <summary>The pieces on the floor.</summary>
    public required Sprite[] Trash { get; init; }

    /// <summary>What flies into the nozzle in each piece's place.</summary>
    public required Sprite[] TrashAnim { get; init; }

    /// <summary>Where each flies to, in the vacuum's own space.</summary>
    public required Vector2[] TrashPos { get; init; }

    public required Node AirParticle { get; init; }
    public required Sound ToolInScene { get; init; }

    /// <summary>The motor, while the vacuum is held.</summary>
    public required Sound SuckSound { get; init; }

    protected override Node Tool => Vacuum;

    protected override IEnumerable<Sprite> Pieces => Trash;

    protected override float Radius(Sprite piece) => Reach[Array.IndexOf(Trash, piece)];

    protected override IEnumerable<Wait> Entering()
    {
        ToolInScene.Play();
        Vacuum.Show();
        Vacuum.JumpTo(PosIn, 2, 0.5f);
        yield return 0.5f;
        OpenPanel();
    }

    protected override ToolDrag Hand()
    {
        var drag = Arm(Vacuum, new DragObjOven { DropsCollider = true, HeldSound = SuckSound });
        drag.OnPress += AirParticle.Show;
        drag.OnRelease += AirParticle.Hide;
        return drag;
    }

    protected override IEnumerable<Wait> Taking(Sprite piece)
    {
        var i = Array.IndexOf(Trash, piece);
        var flying = TrashAnim[i];
        flying.Picture = piece.Picture;
        Vacuum.Place(flying.At(piece.Position)).Show();
        piece.Hide();
        OneShot.Play(Sounds.Pop);
        flying.ScaleTo(0.2f, Flight[i]);
        yield return flying.MoveTo(TrashPos[i], Flight[i]);
        flying.Hide();
    }

    protected override IEnumerable<Wait> Leaving()
    {
        AirParticle.Hide();
        yield break;
    }
}
