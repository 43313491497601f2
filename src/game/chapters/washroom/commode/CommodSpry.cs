using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The spray's mist knocks the ants off the commode, one by one, while the player presses on it.</summary>
public sealed class CommodSpry : ToolStep
{
    public const string AntTag = "ant";

    /// <summary>The ants that must fall before the spray leaves.</summary>
    public const int Needed = 9;

    private int count;

    /// <summary>The press flag of the spray, which shows its mist.</summary>
    public required ObjDetection objDetection { get; init; }

    /// <summary>The ants, each under a parent of its own that it walks about.</summary>
    public required Sprite[] Fly { get; init; }

    public required Node tool { get; init; }

    /// <summary>What the mist touches: an ant in it falls.</summary>
    public required Node Mist { get; init; }

    public required Sound KillSound { get; init; }
    public required Sound RewardSound { get; init; }

    public int Count => count;

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(tool);
        Arm(tool, new DragObjOven { HeldSound = Sound(Sounds.Spray) });
        foreach (var ant in Fly)
        {
            ant.Get<Collider>()!.Enabled = true;
        }

        Mist.Attach(new ContactHandler(Sprayed));
        count = 0;
    }

    private Sound Sound(SoundClip clip) => Node.Add(new Sound(clip));

    private void Sprayed(Collider other)
    {
        if (!objDetection.ismousedown || other.Node is not Sprite { Tag: AntTag } ant || !other.Enabled || IsEnding)
        {
            return;
        }

        DismissHint();
        Haptics.SoftImpact();
        KillSound.Play();
        count++;
        other.Enabled = false;
        ant.Get<Animator>()?.Enabled = false;
        ant.ScaleXTo(1, 1);
        ant.MoveYTo(ant.Y - 10, 1).Eased(Ease.InQuad).Then(ant.Parent!.Hide);
        ant.TurnTo(ant.Rotation + 180, 1);
        if (Array.Find(Fly, other => other.Get<Collider>()!.Enabled) is { } next)
        {
            AimHint(next.WorldPosition);
        }

        After(0.1f, CheckResult);
    }

    /// <summary>Ants that fall close together may each ask; the spray leaves once.</summary>
    private void CheckResult()
    {
        if (count >= Needed)
        {
            End(Leave());
        }
    }

    private IEnumerable<Wait> Leave()
    {
        yield return tool.MoveTo(PosOut, 1);
        RewardSound.Play();
        tool.Hide();
        Finish("LicesRemove");
    }
}
