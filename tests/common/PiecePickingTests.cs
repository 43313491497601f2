/*
 * Checks how a step that picks up pieces counts them, outlines them, orders them and ends. Picking
 * builds a Picker over sponges that serve as pieces, Grab presses on the tool, and Reach brings
 * the tool's working end to a point. Taking and the step's end both write to the one list heard,
 * so its order shows that the end comes after the last piece.
 */
using GoodAsNew.Baked;
using GoodAsNew.Common;

namespace GoodAsNew.Tests;

public class PiecePickingTests
{
    private readonly Stage stage = new();
    private readonly List<string> heard = [];

    public PiecePickingTests() => AdCanvas.Build(stage.Run.Scene.Ui);

    [Fact]
    public void Each_piece_counts_once_however_it_is_taken_and_the_step_ends_once_when_the_last_is_in()
    {
        var pieces = Pieces(new(3, 0), new(6, 0), new(9, 0));
        var step = Picking(new(Label: "Picked", Radius: 0.5f) { OpensPanel = false }, pieces);
        stage.Advance(2);

        // One quick stroke over two pieces takes both; a piece reached again, or touched as well, counts no more.
        Grab(step);
        // The tool is first brought level with the pieces, so that the next move, from x = 0 to x
        // = 6, passes over the piece at 3 on its way.
        Reach(step, default);
        Reach(step, new(6, 0));
        Reach(step, new(3, 0));
        Assert.False(step.Take(pieces[0]));
        Assert.Equal(2, step.Taken);
        Assert.Equal([pieces[2]], step.Left);
        // The hint was built pointing at the first piece, and must now point at the only one left.
        Assert.Equal(new(9, 0), step.DragHint!.Get<HandMovement>()!.ToPos);

        // Let go short of the last, the tool goes home and can be tried again; a contact takes the last.
        stage.Release();
        stage.Advance(30);
        Assert.True(step.Take(pieces[2]));
        Assert.False(step.Take(pieces[2]));
        // The last piece is counted at once, but its Taking still waits half a second, so the step
        // is not ending yet.
        Assert.False(step.IsEnding);
        stage.Advance(70);
        Assert.Equal(["took 3", "took 6", "took 9", "done"], heard);
        Assert.True(step.IsDone);
    }

    [Fact]
    public void In_a_fixed_order_only_the_next_piece_is_outlined_and_taken_and_a_tool_that_works_alone_is_handed_back()
    {
        var pieces = Pieces(new(3, 0), new(-3, 0));
        var step = Picking(new(Label: "Picked", Radius: 0.5f) { InOrder = true, OneAtATime = true, OpensPanel = false }, pieces, alone: true);
        stage.Advance(2);
        Assert.Equal((true, false), (Outlined(pieces[0]), Outlined(pieces[1])));

        Grab(step);
        // The second piece is reached out of turn and must be left alone, though the tool is right
        // on it.
        Reach(step, new(-3, 0));
        Assert.Equal(0, step.Taken);
        Reach(step, new(3, 0));
        Assert.Equal((1, false, true), (step.Taken, Outlined(pieces[0]), Outlined(pieces[1])));

        // While the tool does the work it is out of the hand; then it is the player's again, for the next piece.
        var at = step.Sponge.WorldPosition;
        stage.Move(new(0, 4));
        Assert.Equal(at, step.Sponge.WorldPosition);
        stage.Release();
        // Forty frames outlast the half second that Taking waits, so the tool can be grabbed
        // again.
        stage.Advance(40);
        Grab(step);
        Reach(step, new(-3, 0));
        stage.Advance(70);
        Assert.Equal(["took 3", "took -3", "done"], heard);
    }

    [Fact]
    public void Outlines_shown_for_a_moment_as_the_tool_comes_stay_off_as_pieces_are_taken()
    {
        var pieces = Pieces(new(3, 0), new(6, 0), new(9, 0));
        var step = Picking(new(Label: "Picked", Radius: 0.5f) { OutlinedFor = 1, OpensPanel = false }, pieces);
        stage.Advance(2);
        Assert.All(pieces, piece => Assert.True(Outlined(piece)));

        // With the two frames before, this goes just past the one second the outlines are shown
        // for.
        stage.Advance(61);
        Assert.All(pieces, piece => Assert.False(Outlined(piece)));
        Grab(step);
        Reach(step, new(3, 0));
        Assert.Equal(1, step.Taken);
        Assert.All(pieces, piece => Assert.False(Outlined(piece)));
    }

    /// <summary>
    /// A piece with no indicator and one whose indicator is disabled both count as not outlined.
    /// </summary>
    private static bool Outlined(Sprite piece) => piece.Get<OutlineIndicator>() is { Enabled: true };

    private Sprite[] Pieces(params Vector2[] at) => [.. at.Select(point => stage.World.Add(new Sprite(ToolsArt.Sponge)).At(point))];

    /// <summary>
    /// Needs at least one piece, as the hint is aimed at the first.
    /// </summary>
    private Picker Picking(PiecePicking.Rules rules, Sprite[] pieces, bool alone = false)
    {
        var step = stage.Node().Attach(new Picker(rules)
        {
            Sponge = stage.World.Add(new Sprite(ToolsArt.Sponge)).At(new(0, -4)),
            All = pieces,
            Alone = alone,
            Heard = heard,
            DragHint = Hints.Drag(new(0, -4), pieces[0].Position),
        });
        step.Then(() => heard.Add("done"));
        return step;
    }

    private void Grab(Picker step) => stage.Press(step.Sponge.WorldPosition);

    /// <summary>Moves the finger so that the tool's working end lands on the point.</summary>
    private void Reach(Picker step, Vector2 point) => stage.Move(point + step.Sponge.WorldPosition - step.Sponge.Get<ToolDrag>()!.End);

    private sealed class Picker(PiecePicking.Rules rules) : PiecePicking(rules)
    {
        public required Sprite Sponge { get; init; }
        public required Sprite[] All { get; init; }
        public required List<string> Heard { get; init; }

        /// <summary>The tool does each piece's work by itself, out of the player's hand.</summary>
        public bool Alone { get; init; }

        protected override Node Tool => Sponge;

        protected override IEnumerable<Sprite> Pieces => All;

        /// <summary>
        /// With infinite smoothing the tool keeps up with the finger, so a single Reach puts its
        /// end on the point without frames to catch up.
        /// </summary>
        protected override ToolDrag NewDrag() => new DragObjOven { Smoothing = float.PositiveInfinity };

        /// <summary>
        /// Nothing is played on entering, so two frames are enough before the tool is grabbed.
        /// </summary>
        protected override IEnumerable<Wait> Entering()
        {
            yield break;
        }

        /// <summary>
        /// The piece's X names it in the list, as in "took -3". Disarm comes before the wait, so
        /// the tool is out of the hand while the work goes on.
        /// </summary>
        protected override IEnumerable<Wait> Taking(Sprite piece)
        {
            Heard.Add($"took {piece.X}");
            if (Alone)
            {
                Disarm();
            }

            yield return 0.5f;
        }
    }
}
