namespace GoodAsNew.Common;

/// <summary>The player drags every piece of rubbish to a bin, which takes them one at a time.</summary>
public abstract class TrashToBin(TrashToBin.Rules rules) : ToolStep
{
    private int a;

    public required Node DustBin { get; init; }
    public required Sprite[] DraggableTrash { get; init; }
    public Particles? DustBinPar { get; init; }
    public int TrashCount { get; private set; }

    /// <summary>A piece is on its way in, and the bin takes no other.</summary>
    public bool StopDrag { get; private set; }

    protected abstract ToolDrag NewDrag();

    protected virtual void PlayLandingSound(Sprite piece) => PlayRandomTrash();

    /// <summary>Called as a piece is taken, before it flies.</summary>
    protected virtual void Taking(Sprite piece)
    {
    }

    protected void PlayRandomTrash()
    {
        a = a % 3 + 1;
        Audio_Manager._instance.AudioService.PlaySFX(AudioType.Trash1 + a - 1);
    }

    protected override IEnumerable<Wait> Begin()
    {
        if (rules.EntryWait is { } wait)
        {
            yield return BringIn(DustBin, wait: wait);
        }

        foreach (var piece in DraggableTrash)
        {
            var drag = Arm(piece, NewDrag());
            drag.OnDrag += () => Offer(drag);
            piece.ShowOutline();
        }
    }

    private void Offer(ToolDrag drag)
    {
        if (!StopDrag && drag.DistanceTo(DustBin) < rules.Radius)
        {
            drag.OnEnableFalse();
            Play(DustBinWork((Sprite)drag.Node));
        }
    }

    private IEnumerable<Wait> DustBinWork(Sprite piece)
    {
        StopDrag = true;
        Taking(piece);
        DismissHint();
        piece.HideOutline();
        piece.JumpToWorld(DustBin.WorldPosition, rules.FlightPower, 0.5f);
        piece.ScaleTo(rules.FlightScale ?? Math.Min(1.5f / piece.Picture.Bounds.Size.Length(), 0.9f), 0.5f);

        // It stays in front until it is over the bin's mouth, then goes behind the bin's front.
        yield return 0.25f;
        piece.Order = rules.FlightOrder;
        yield return 0.25f;

        DustBinPar?.Play();
        PlayLandingSound(piece);
        Haptics.SoftImpact();
        DustBin.Place(piece);
        DustBin.ScaleTo(DustBin.Scale * new Vector2(1.06f, 0.94f), 0.09f).Looped(2, Loop.Yoyo);
        if (rules.SinkTo is { } depth)
        {
            piece.MoveYTo(depth, 0.2f);
        }

        yield return 0.5f;

        StopDrag = false;
        if (Array.Find(DraggableTrash, other => other.Get<ToolDrag>() != null) is { } next)
        {
            AimHint(next.WorldPosition, DustBin.WorldPosition);
        }

        if (++TrashCount == DraggableTrash.Length)
        {
            yield return SendAway(DustBin, rules.ExitPower);
            Finish(rules.Label, rules.OpensPanel);
        }
    }

    /// <param name="Radius">How near the bin a piece must come.</param>
    /// <param name="FlightOrder">The order of a piece that falls in.</param>
    public sealed record Rules(string Label, float Radius, int FlightOrder)
    {
        /// <summary>The wait for the bin's entry jump, or null if the bin stands in the scene already.</summary>
        public float? EntryWait { get; init; } = 0.5f;

        public float FlightPower { get; init; } = 2;

        /// <summary>The scale that a piece shrinks to on its way in, or null for one that fits the bin's mouth.</summary>
        public float? FlightScale { get; init; }

        /// <summary>The y in the bin that a piece sinks to, or null if it stays on top.</summary>
        public float? SinkTo { get; init; } = -1.2f;

        public float ExitPower { get; init; } = 1;
        public bool OpensPanel { get; init; } = true;
    }
}
