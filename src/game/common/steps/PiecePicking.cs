namespace GoodAsNew.Common;

/// <summary>
/// A held tool takes loose pieces one by one: scraps off the water, crumbs into a nozzle, patches of mould, blobs of slime.
/// Each piece counts once however it is taken, by the tool's working end or by a contact that calls <see cref="Take"/>; the pieces
/// still to take are outlined (only the next, where the order is fixed) and the hint points at the next one; the step ends once,
/// when enough are taken and none is still on its way.
/// </summary>
public abstract class PiecePicking(PiecePicking.Rules rules) : ToolStep
{
    private readonly List<Sprite> left = [];

    /// <summary>Pieces taken whose own work has not ended yet.</summary>
    private int underWay;

    private ToolDrag? drag;

    /// <summary>The outlines have had their moment, for a step that shows them only as the tool is handed over.</summary>
    private bool outlinesDone;

    /// <summary>The pieces not taken yet, in the order that the hint goes to them.</summary>
    public IReadOnlyList<Sprite> Left => left;

    public int Taken { get; private set; }

    /// <summary>The tool that takes the pieces.</summary>
    protected abstract Node Tool { get; }

    /// <summary>Every piece, in the order that the hint goes to them.</summary>
    protected abstract IEnumerable<Sprite> Pieces { get; }

    /// <summary>How many pieces end the step; the others are left where they are.</summary>
    private int Needed => rules.Needed ?? left.Count + Taken;

    /// <summary>Takes a piece, unless it was taken before or the step takes no more: a contact or a drag may call it for any piece.</summary>
    /// <returns>Whether it counted.</returns>
    public bool Take(Sprite piece)
    {
        if (IsEnding || Taken >= Needed || (rules.OneAtATime && underWay > 0) || (rules.InOrder && left.IndexOf(piece) != 0) || !left.Remove(piece))
        {
            return false;
        }

        Taken++;
        underWay++;
        DismissHint();
        piece.HideOutline();
        Play(Collect(piece));
        return true;
    }

    /// <summary>A new drag for the tool, each time it is handed to the player.</summary>
    protected virtual ToolDrag NewDrag() => new DragObjOven();

    /// <summary>Hands the tool to the player: by default with a new drag, or one that the scene placed on it (<see cref="ToolStep.Adopt"/>).</summary>
    protected virtual ToolDrag Hand() => Arm(Tool, NewDrag());

    /// <summary>Where the tool's working end must come for a piece, and where the hint goes: the piece itself, or a mark on it.</summary>
    protected virtual Vector2 Where(Sprite piece) => piece.WorldPosition;

    /// <summary>Where the hint goes for a piece after the first, for a tool that comes back changed: by default <see cref="Where"/>.</summary>
    protected virtual Vector2 HintAt(Sprite piece) => Where(piece);

    /// <summary>What becomes of a piece once it is taken. A step whose tool does the work by itself takes the tool out of the hand here.</summary>
    protected abstract IEnumerable<Wait> Taking(Sprite piece);

    /// <summary>The tool's entry, before it is handed over.</summary>
    protected virtual IEnumerable<Wait> Entering()
    {
        yield return BringIn(Tool);
    }

    /// <summary>After the last piece, before the tool leaves.</summary>
    protected virtual IEnumerable<Wait> Leaving()
    {
        yield break;
    }

    /// <summary>Once the last piece's work is over: by default the step ends. A step with more to do after its pieces goes on here.</summary>
    protected virtual void AllTaken() => End(Completion());

    /// <summary>How near a piece the tool's working end must come.</summary>
    protected virtual float Radius(Sprite piece) => rules.Radius;

    protected override IEnumerable<Wait> Begin()
    {
        left.AddRange(Pieces);
        foreach (var wait in Entering())
        {
            yield return wait;
        }

        Offer();
    }

    protected override void HintReturning()
    {
        if (Taken > 0 && left.Count > 0)
        {
            AimHint(HintAt(left[0]));
        }
    }

    private void Offer()
    {
        drag = Hand();
        if (rules.Blinks is var (alpha, seconds, loops))
        {
            drag.OnPress += () => left.Blink(alpha, seconds, loops);
        }

        drag.OnDrag += Sweep;
        Outline();
        if (rules.OutlinedFor is { } outlined && !outlinesDone)
        {
            After(outlined, () =>
            {
                outlinesDone = true;
                left.ForEach(piece => piece.HideOutline());
            });
        }
    }

    /// <summary>Takes what the tool's working end reaches on this move: the next piece, or any, where the order is free.</summary>
    private void Sweep()
    {
        foreach (var piece in rules.InOrder ? left.Take(1).ToArray() : left.ToArray())
        {
            if (drag is { IsDestroyed: false } held && held.Reaches(Where(piece), Radius(piece)))
            {
                Take(piece);
            }
        }
    }

    private void Outline()
    {
        if (outlinesDone)
        {
            return;
        }

        for (var i = 0; i < left.Count; i++)
        {
            if (i == 0 || !rules.InOrder)
            {
                left[i].ShowOutline();
            }
            else
            {
                left[i].HideOutline();
            }
        }
    }

    private IEnumerable<Wait> Collect(Sprite piece)
    {
        if (Taken < Needed && left.Count > 0)
        {
            AimHint(HintAt(left[0]));
            Outline();
        }

        foreach (var wait in Taking(piece))
        {
            yield return wait;
        }

        underWay--;
        if (Taken >= Needed)
        {
            if (underWay == 0)
            {
                AllTaken();
            }
        }
        else if (drag is not { IsDestroyed: false })
        {
            // The piece's work took the tool out of the hand: it is handed back for the next.
            Offer();
        }
    }

    private IEnumerable<Wait> Completion()
    {
        foreach (var wait in Leaving())
        {
            yield return wait;
        }

        if (rules.ExitPower is { } power)
        {
            yield return SendAway(Tool, power);
        }

        Finish(rules.Label, rules.OpensPanel);
    }

    /// <param name="Radius">How near a piece the tool's working end must come, unless the step says otherwise for a piece.</param>
    public sealed record Rules(string Label, float Radius)
    {
        /// <summary>The number of pieces that ends the step, or null for every one.</summary>
        public int? Needed { get; init; }

        /// <summary>The pieces are taken in order: only the next one is outlined.</summary>
        public bool InOrder { get; init; }

        /// <summary>No piece is taken while another's work goes on, for a tool that does that work itself.</summary>
        public bool OneAtATime { get; init; }

        /// <summary>The pieces left blink at every press of the tool: the alpha, the seconds and the times.</summary>
        public (float Alpha, float Seconds, int Loops)? Blinks { get; init; }

        /// <summary>The power of the tool's exit jump, or null if the step has put the tool away itself.</summary>
        public float? ExitPower { get; init; } = 2;

        public bool OpensPanel { get; init; } = true;

        /// <summary>Seconds that the pieces stay outlined once the tool is first handed over, or null to keep those left outlined.</summary>
        public float? OutlinedFor { get; init; }
    }
}
