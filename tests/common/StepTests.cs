using GoodAsNew.Baked;
using GoodAsNew.Common;

namespace GoodAsNew.Tests;

public class StepTests
{
    private readonly Stage stage = new();
    private readonly List<string> heard = [];

    [Fact]
    public void A_relay_reaches_the_pass_that_is_under_way_and_not_one_done_or_one_to_come()
    {
        // All three wake with the scene, so the one that woke last is the third, whose turn is still to come.
        Pass[] passes = [.. Enumerable.Range(0, 3).Select(index => stage.Node().Attach(new Pass { Enabled = index == 0 }))];
        passes[0].Then(() => passes[1].Enabled = true);
        passes[1].Then(() => passes[2].Enabled = true);
        var wiping = new Clip(0.5f) { Loops = true }.AtEnd(() => Pass.Instance.Wiped());
        stage.Node().Attach(new Animator(wiping));

        stage.Advance(2);
        Assert.Same(passes[0], Pass.Instance);
        stage.Advance(30);
        Assert.Same(passes[1], Pass.Instance);
        Assert.Equal((true, false), (passes[0].IsDone, passes[2].HasStarted));
        stage.Advance(30);
        Assert.Same(passes[2], Pass.Instance);
        stage.Advance(30);
        Assert.All(passes, pass => Assert.Equal((true, 1), (pass.IsDone, pass.Wipes)));

        // A clip that calls a step when none is playing is wired wrongly, and says so.
        Assert.Throws<ScriptException>(() => stage.Advance(30));
    }

    [Fact]
    public void A_tool_waits_for_the_first_target_it_reaches_and_a_tap_for_its_one_press()
    {
        var tool = stage.World.Add(new Sprite(ToolsArt.Sponge)).At(default);
        var drag = tool.Attach(new DragObjOven { Smoothing = float.PositiveInfinity });
        Node[] targets = [stage.Node(3, 0), stage.Node(-3, 0)];
        var (hand, button) = (stage.Node().Hidden(), stage.World.Add(new Sprite(ToolsArt.Sponge)).At(new(0, 5)).With(Collider.Box(1, 1)));
        var reached = drag.Reaching(targets, target => target, _ => 1);
        var tapping = stage.Node().Attach(new Tapping());
        tapping.Play(Story());

        stage.Press(default);
        stage.Move(new(-3, 0));
        stage.Release();
        Assert.Equal(["reached -3 held", "tap"], heard);
        Assert.True(hand.Shown);

        // Asked what to do, as Continue asks, the tap shows again and the thing to tap nods.
        tapping.PlayHint();
        stage.Advance(6);
        Assert.True(hand.Shown && button.Opacity < 1);

        stage.Press(new(0, 5));
        stage.Release();
        stage.Press(new(0, 5));
        Assert.Equal(["reached -3 held", "tap", "tapped"], heard);
        Assert.False(hand.Shown);

        IEnumerable<Wait> Story()
        {
            yield return reached;
            heard.Add($"reached {reached.Last!.X} {(drag.IsHeld ? "held" : "let go")}");
            heard.Add("tap");
            yield return tapping.Await(button.Get<Collider>()!, hand);
            heard.Add("tapped");
        }
    }

    /// <summary>One of several passes of one class over a surface; a clip tells it when it has wiped.</summary>
    private sealed class Pass : Step
    {
        private readonly Cue wiped = new();

        public static Pass Instance => Running<Pass>();

        public int Wipes { get; private set; }

        public void Wiped()
        {
            Wipes++;
            wiped.Raise();
        }

        protected override IEnumerable<Wait> Begin()
        {
            yield return wiped;
            Finish(null, panel: false);
        }
    }

    private sealed class Tapping : TapStep
    {
        public Wait Await(Collider area, Node hand) => Tap(area, hand);

        protected override IEnumerable<Wait> Begin()
        {
            yield break;
        }
    }
}
