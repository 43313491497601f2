/*
 * Sends presses, moves and node movements through a stage and checks who hears of them and in what
 * order. Probes write a line for each event into the shared list heard, with their name in front
 * if they have one, and most tests compare that list. Settle runs first where the lines of
 * starting up would get in the way. The later tests cover contacts between colliders, which are
 * found as frames advance, and rays.
 */
namespace GoodAsNew.Tests;

public class PointerTests
{
    private readonly Stage stage = new();
    private readonly List<string> heard = [];

    [Fact]
    public void A_press_goes_to_the_topmost_collider_that_listens_with_UI_first()
    {
        // The node of order 9 lies above both targets but has nothing that listens, so the press
        // falls through it to the one of order 2.
        Target("low").Order = 1;
        Target("high").Order = 2;
        stage.Node().Ordered(9).Attach(Collider.Box(2, 2));
        // This box spans 50 to 70 pixels right of the centre. The press at 0 misses it, while the
        // one at 0.7 units hits it and the targets below, and the UI wins in spite of its order of
        // -5.
        stage.Run.Scene.Ui.Add(new Node { X = 60, Order = -5 }).With(Collider.Box(20, 20)).Attach(new Probe(heard, "ui"));
        Settle();
        stage.Press(default);
        stage.Release();
        stage.Press(new(0.7f, 0));
        Assert.Equal(["high press", "ui press"], heard.Where(line => line.EndsWith("press")));
    }

    [Fact]
    public void A_held_node_hears_every_frame_even_when_it_is_moved_away_and_its_collider_disabled()
    {
        var node = Target();
        Settle();
        stage.Press(default);
        node.X = 5000;
        // Neither distance nor a disabled collider breaks the hold; destroying the collider does,
        // as the next test shows.
        node.Get<Collider>()!.Enabled = false;
        stage.Advance();
        stage.Release();
        Assert.Equal(["press", "drag", "drag", "drag", "release"], heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Hiding_the_node_or_destroying_its_collider_ends_the_capture(bool hide)
    {
        var node = Target();
        Settle();
        stage.Press(default);
        (hide ? node.Reshow : (Action)node.Get<Collider>()!.Destroy)();
        // Only what comes after the capture has ended counts, so the press and anything the ending
        // itself caused are dropped.
        heard.Clear();
        stage.Release();
        Assert.Empty(heard);
    }

    [Fact]
    public void A_press_that_comes_onto_another_collider_tells_it_each_time_it_arrives()
    {
        Target("start");
        stage.Node(4, 0).With(Collider.Box(2, 2)).Attach(new Probe(heard, "end"));
        Settle();
        // Moving over a collider with nothing pressed is not an arrival and must add no line.
        stage.Move(new(4, 0));
        stage.Press(default);
        // With the press held, 4 arrives, 4.5 stays inside, 8 leaves and 4 arrives again, which
        // makes two. The third comes from the press that began on empty ground at 8. The press
        // that begins on the collider itself adds none.
        foreach (var x in new[] { 4, 4.5f, 8, 4 })
        {
            stage.Move(new(x, 0));
        }

        stage.Release();
        Assert.Contains("start release", heard);
        stage.Press(new(8, 0));
        stage.Move(new(4, 0));
        stage.Release();
        stage.Press(new(4, 0));
        stage.Move(new(4.5f, 0));
        stage.Release();
        Assert.Equal(["end enter", "end enter", "end enter"], heard.Where(line => line.EndsWith("enter")));
    }

    [Fact]
    public void A_swipe_counts_once_a_press_when_it_goes_further_than_its_distance_sideways()
    {
        var swipe = stage.Node().Attach(new Swipe());
        swipe.Swiped += side => heard.Add($"{side}");
        var input = stage.Run.Input;
        Settle();
        input.Press(Canvas.Centre);
        // A move of exactly 50 sideways is not enough, however far it goes up. 51 counts, and 300
        // adds nothing because this press has already had its swipe.
        foreach (var (x, y) in new[] { (50f, 300f), (51, 0), (300, 0) })
        {
            input.Move(Canvas.Centre + new Vector2(x, y));
            stage.Advance();
        }

        stage.Release();
        input.Press(Canvas.Centre);
        input.Move(Canvas.Centre - new Vector2(60, 0));
        stage.Advance();
        stage.Release();
        swipe.Enabled = false;
        input.Press(Canvas.Centre);
        input.Move(Canvas.Centre + new Vector2(60, 0));
        stage.Advance();
        Assert.Equal(["Right", "Left"], heard);
    }

    [Fact]
    public void Two_clicks_within_one_frame_both_count()
    {
        Target();
        Settle();
        // No frame passes between these calls, so both clicks must be kept in order and not merged
        // into one.
        for (var click = 0; click < 2; click++)
        {
            stage.Run.Input.Press(Canvas.Centre);
            stage.Run.Input.Release();
        }

        stage.Advance(3);
        Assert.Equal(["press", "drag", "release", "press", "drag", "release"], heard);
    }

    [Fact]
    public void A_component_added_to_a_held_node_starts_before_its_first_drag()
    {
        var node = stage.Node().With(Collider.Box(2, 2));
        // The probe is attached in the middle of the press, so it misses the press itself but must
        // be woken and started before the drag reaches it.
        node.Attach(new PointerHandler { OnPress = () => node.Attach(new Probe(heard)) });
        stage.Press(default);
        stage.Advance();
        Assert.Equal(["wake", "shown", "start", "drag"], heard);
    }

    [Fact]
    public void Contacts_begin_once_for_children_too_and_a_fast_hand_skips_nothing()
    {
        var hand = stage.Node(-6, 0);
        hand.Add(new Node { Y = 1 }).With(Collider.Box(0.2f, 0.2f)).Attach(new Probe(heard));
        stage.Node(0, 1).Named("crumb").Attach(Collider.Circle(0.1f));
        stage.Node(0, 1.5f).Named("missed").Attach(Collider.Box(0.4f, 0.4f));
        stage.Node(6, 1).Named("wall").Turned(45).Attach(Collider.Box(1, 1));
        Settle();
        // The hand crosses twelve units in one frame. Its child sweeps a band from y = 0.9 to 1.1,
        // which takes in the crumb; the missed box begins at 1.3. It comes to rest inside the
        // wall, so that contact does not end.
        hand.X = 6;
        stage.Advance(5);
        // Still inside the wall, so there must be no second touch.
        hand.X = 6.1f;
        stage.Advance(5);
        Assert.Equal(["touch crumb", "part crumb", "touch wall"], heard);
    }

    [Fact]
    public void Contacts_end_when_colliders_part_pass_right_through_or_one_of_them_stops()
    {
        var hand = stage.Node(-6, 0).With(Collider.Box(0.2f, 0.2f)).With(new Probe(heard));
        stage.Node().Named("crumb").Attach(Collider.Circle(0.5f));
        var dust = stage.Node(6, 0).Named("dust").With(Collider.Box(0.4f, 0.4f));
        Settle();
        // 0 touches the crumb, 0.1 stays on it and 2 leaves it. The jump to 10 passes through the
        // dust, so touch and part both come; going back to 6 touches it again, and destroying its
        // collider gives the last part.
        foreach (var x in new[] { 0, 0.1f, 2, 10, 6 })
        {
            hand.X = x;
            stage.Advance(5);
        }

        dust.Get<Collider>()!.Destroy();
        stage.Advance(5);
        Assert.Equal(["touch crumb", "part crumb", "touch dust", "part dust", "touch dust", "part dust"], heard);
    }

    [Fact]
    public void A_handler_that_switches_its_collider_off_hears_of_nothing_more()
    {
        var collider = Collider.Box(1, 1);
        // Both other boxes overlap this collider from the start, so a second contact is due when
        // the first handler switches it off. That one must be dropped.
        stage.Node().With(collider).Attach(new ContactHandler(other =>
        {
            heard.Add("touch");
            collider.Enabled = false;
            other.Destroy();
        }));
        stage.Node().Attach(Collider.Box(1, 1));
        stage.Node().Attach(Collider.Box(1, 1));
        stage.Advance(5);
        Assert.Equal(["touch"], heard);
    }

    [Fact]
    public void A_ray_finds_the_nearest_collider_with_its_tag()
    {
        stage.Node(6, 0).Tagged("web").Attach(Collider.Box(1, 1));
        var near = stage.Node(4, 0).Tagged("web").Attach(Collider.Circle(1));
        // This box is nearer than the circle but has no tag, so the ray must go past it.
        stage.Node(2, 0).Attach(Collider.Box(1, 1));
        Assert.Same(near, stage.Run.Physics.Ray(default, Vector2.UnitX, "web"));
        Assert.Null(stage.Run.Physics.Ray(default, -Vector2.UnitX, "web"));
    }

    private Node Target(string name = "") => stage.Node().With(Collider.Box(2, 2)).With(new Probe(heard, name));

    /// <summary>
    /// Two frames let new nodes wake and start; clearing the list then leaves only what the test
    /// itself causes.
    /// </summary>
    private void Settle()
    {
        stage.Advance(2);
        heard.Clear();
    }
}
