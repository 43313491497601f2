/*
 * Runs as one long sequence with two passes over the same springs: the pliers stretch each one,
 * then the cutter takes each off. A turn goes through Offer, Disarm, Reach, Grip and the work
 * itself, then GoBack if the tool has to return to its rest. Offer sets springCounter, which the
 * Spring property reads, so what follows in the turn acts on that spring. Many waits are matched
 * to the movements they follow.
 */
using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The pliers pull the two old springs out of the seat, then the cutter snips them off.</summary>
public sealed class PlaierWork : ToolStep
{
    private const int BehindSpring = 24;
    private const int InFront = 49;

    /// <summary>
    /// One entry for each spring, in the order of Springs; the signs differ because the pliers turn
    /// opposite ways for the two.
    /// </summary>
    private static readonly (float Turn, float Wiggle)[] Pulls = [(108.8f, 101), (-118.8f, -111)];

    private static readonly (float Turn, Vector2 Landing, float Tumble)[] Cuts =
    [
        (78.36f, new(1.815f, -0.908f), -64.26f),
        (95.328f, new(-1.64f, -0.5f), 52.4f),
    ];

    private int springCounter;

    public required Sprite Plaier { get; init; }
    public required Sprite Cutter { get; init; }
    public required Node PlaierHandle { get; init; }
    public required Node CutterHandle { get; init; }
    public required Sprite[] Springs { get; init; }
    public required Picture LongSpring_Sprite { get; init; }
    public required Sound SpringOut { get; init; }
    public required Sound SpringCut { get; init; }
    public required Particles Rust { get; init; }

    private Sprite Spring => Springs[springCounter];

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Plaier, wait: 0.6f);
        foreach (var (index, pull) in Pulls.Index())
        {
            yield return Offer(Plaier, index);
            // Ends the drag, so that the hop in Reach alone moves the tool.
            Disarm();
            yield return Reach(Plaier, pull.Turn);
            Grip(PlaierHandle);
            // Hung on the pliers, the spring follows their wiggle. Scene.World takes it back
            // before GoBack, or it would go home with them.
            Plaier.Place(Spring);
            yield return 0.2f;

            // Four swings of 0.2 seconds take 0.8, which the waits of 0.65 and 0.15 fill before
            // the spring is let go.
            Plaier.TurnTo(pull.Wiggle, 0.2f).Looped(4, Loop.Yoyo);
            SpringOut.Play();
            yield return 0.65f;

            Spring.Picture = LongSpring_Sprite;
            Spring.HideOutline();
            Rust.PlayAt(Spring.WorldPosition);
            yield return 0.15f;
            Scene.World.Place(Spring);
            yield return 0.2f;

            GoBack(Plaier, PlaierHandle);
            // GoBack's hop takes 0.5 seconds. After the first spring the pliers are offered again
            // 0.1 seconds before they land; after the last they have landed by the time they are
            // sent away.
            yield return index == 0 ? 0.4f : 0.5f;
        }

        yield return SendAway(Plaier);
        yield return BringIn(Cutter);
        RenewHint();
        foreach (var (index, cut) in Cuts.Index())
        {
            yield return Offer(Cutter, index);
            Disarm();
            yield return Reach(Cutter, cut.Turn);
            Grip(CutterHandle);
            yield return 0.4f;

            SpringCut.Play();
            CutterHandle.TurnTo(-20, 0.5f).Eased(Ease.OutBounce);
            yield return 0.3f;

            Haptics.SoftImpact();
            Rust.PlayAt(Spring.WorldPosition);
            Spring.HideOutline();
            Spring.JumpTo(cut.Landing, 2, 0.5f);
            Spring.TurnTo(cut.Tumble, 0.5f);
            Spring.FadeAway(0.6f);
            // The second cut needs no way back, as the cutter leaves from where it is.
            if (index == 0)
            {
                yield return 0.2f;
                GoBack(Cutter, CutterHandle);
                yield return 0.4f;
            }
        }

        yield return 0.5f;
        yield return SendAway(Cutter);
        Finish("Plaier", panel: false);
    }

    /// <summary>The tool turns and hops so that its jaws close on the spring.</summary>
    private Wait Reach(Sprite tool, float turn)
    {
        tool.JumpTo(Tools.Landing(tool, Spring.WorldPosition, turn), 2, 0.7f);
        tool.TurnTo(turn, 0.6f);
        // Just longer than the 0.7 second hop and the 0.6 second turn, so both are over before
        // Grip.
        return 0.71f;
    }

    private static void Grip(Node handle)
    {
        handle.TurnTo(-5.75f, 0.3f);
        handle.Order = BehindSpring;
    }

    /// <summary>Hands the tool over for one spring, until it reaches it.</summary>
    private Wait Offer(Node tool, int spring)
    {
        springCounter = spring;
        Spring.ShowOutline();
        AimHint(Spring.WorldPosition);

        // The tool may still be hopping home, so its own place won't do as its rest.
        return Arm(tool, new PlaierDrag { Lean = 25, Pos = PosIn }).Reaching(Spring, 1);
    }

    private void GoBack(Node tool, Node handle)
    {
        handle.TurnTo(0, 0.4f);
        handle.Order = InFront;
        tool.TurnTo(0, 0.4f);
        tool.JumpTo(PosIn, 2, 0.5f);
    }

    private sealed class PlaierDrag : ToolDrag;
}
