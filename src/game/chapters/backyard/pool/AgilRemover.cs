using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>A vacuum sucks the stones, sticks and rubbish off the drained floor, each piece flying up its nozzle.</summary>
/// <remarks>Each piece is taken once, and the step ends once, when the fifth has flown in.</remarks>
public sealed class AgilRemover : ToolStep
{
    /// <summary>How near the nozzle each piece must come; the last, the bottle, is the largest.</summary>
    public static readonly float[] Radius = [0.3f, 0.3f, 0.3f, 0.3f, 0.5f];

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

    /// <summary>Which pieces have flown in.</summary>
    public bool[] check { get; } = new bool[5];

    private readonly bool[] taken = new bool[5];
    private DragObjOven? drag;

    protected override IEnumerable<Wait> Begin()
    {
        Array.Clear(check);
        ToolInScene.Play();
        Vacuum.Show();
        Vacuum.JumpTo(PosIn, 2, 0.5f);
        yield return 0.5f;

        OpenPanel();
        drag = Arm(Vacuum, new DragObjOven { DropsCollider = true, HeldSound = SuckSound });
        drag.OnPress += Pressed;
        drag.OnRelease += AirParticle.Hide;
        drag.OnDrag += Suck;
        AimHint(Trash[0].WorldPosition);
    }

    protected override void HintReturning()
    {
        if (Array.FindIndex(taken, static piece => !piece) is var left and >= 0)
        {
            AimHint(Trash[left].WorldPosition);
        }
    }

    private void Pressed()
    {
        Trash.Where((_, i) => !taken[i]).Blink(0.5f, 0.3f, 4);
        AirParticle.Show();
    }

    private void Suck()
    {
        for (var i = 0; i < Trash.Length; i++)
        {
            if (!taken[i] && drag!.DistanceTo(Trash[i]) < Radius[i])
            {
                Take(i);
            }
        }
    }

    private void Take(int i)
    {
        taken[i] = true;
        DismissHint();
        var piece = TrashAnim[i];
        piece.Picture = Trash[i].Picture;
        Vacuum.Place(piece.At(Trash[i].Position)).Show();
        Trash[i].Hide();
        OneShot.Play(Sounds.Pop);
        piece.ScaleTo(0.2f, Flight[i]);
        piece.MoveTo(TrashPos[i], Flight[i]).Then(() =>
        {
            check[i] = true;
            piece.Hide();
            CompletionTest();
        });
    }

    private void CompletionTest()
    {
        if (Array.TrueForAll(check, static piece => piece))
        {
            End(Leave());
        }
    }

    private IEnumerable<Wait> Leave()
    {
        AirParticle.Hide();
        yield return Vacuum.JumpTo(PosOut, 2, 0.5f);
        Vacuum.Hide();
        Finish("Vaccum", panel: false);
    }
}
