/*
 * Runs the physics through whole frames and checks where solids end up: resting, moved by scripts,
 * held by hinges and springs, piled from a seed and dropped with their scene. Nodes get a solid,
 * often with a collider, then the stage advances and positions are compared within a tolerance, as
 * the simulation settles only approximately. Kinematic solids serve as floors and as the dragger
 * that a spring hangs from, since gravity leaves them in place.
 */
namespace GoodAsNew.Tests;

public class SolidTests
{
    private readonly Stage stage = new();

    [Fact]
    public void A_solid_falls_onto_a_kinematic_one_and_falls_on_when_that_is_switched_to_dynamic()
    {
        var floor = Box(0, 0, 10, 1, new Solid { Kinematic = true });
        var crate = Box(0.3f, 3, 1, 1, new Solid());
        stage.Advance(120);
        // The floor's top is at 0.5 and the crate's centre 0.5 above its underside, so it rests at
        // 1.
        Assert.Equal(1, crate.Y, 0.05f);
        Assert.Equal(0, floor.Y);

        floor.Get<Solid>()!.Kinematic = false;
        stage.Advance(30);
        Assert.True(floor.Y < -1, $"The floor is still at {floor.Y}.");
        // Floor and crate now fall together, so the gap between their centres stays 1.
        Assert.Equal(1, crate.Y - floor.Y, 0.05f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_solid_that_a_script_puts_far_away_is_there_at_once(bool kinematic)
    {
        var crate = Box(0, 0, 1, 1, new Solid { Kinematic = kinematic });
        stage.Advance(5);
        crate.Position = new(100, 50);
        stage.Advance(5);
        Assert.Equal(100, crate.X, 0.001f);
        // The kinematic crate must hold 50 exactly. The other has been falling for a few frames,
        // so it is a little lower, but by less than one unit.
        Assert.True(kinematic ? crate.Y == 50 : crate.Y is < 50 and > 49, $"The crate is at {crate.Y}.");
    }

    [Fact]
    public void A_hinge_bears_its_solid_until_a_spring_pulls_harder_than_its_break_force()
    {
        var (cover, hinge) = HingedCover(breakForce: 40);
        var dragger = stage.Node().With(new Solid { Kinematic = true });
        var spring = dragger.Attach(new Spring { To = cover.Get<Solid>(), Frequency = 1 });
        stage.Advance(60);
        Assert.False(hinge.IsDestroyed);
        Stage.Near(new(0, 0.5f), cover.ToWorld(new(0, 0.5f)));

        // A steady pull, as a finger drags the dragger away.
        for (var frame = 0; frame < 60 && cover.Get<Hinge>() != null; frame++)
        {
            dragger.X += 0.1f;
            stage.Advance();
        }

        Assert.True(hinge.IsDestroyed);
        Assert.True(dragger.X < 6, "The hinge only broke when the dragger was far away.");
        stage.Advance(60);
        Assert.True(cover.DistanceTo(dragger) < 1, $"The cover stays {cover.DistanceTo(dragger)} from the dragger.");
        // Breaking the hinge leaves the spring tied to the cover, which is why the cover could
        // follow the dragger.
        Assert.Same(cover.Get<Solid>(), spring.To);
    }

    [Fact]
    public void A_spring_lets_one_solid_fall_and_takes_up_another_that_lay_at_rest()
    {
        var dragger = stage.Node(0, 2).With(new Solid { Kinematic = true });
        Box(0, -3, 20, 1, new Solid { Kinematic = true });
        var first = stage.Node().With(new Solid());
        // The shelf's top is at -2.5, so this box of height 1 starts at its resting height of -2
        // and is still when the spring takes it up.
        var second = stage.Node(3, -2).With(Collider.Box(1, 1)).With(new Solid { Damping = 2 });
        var spring = dragger.Attach(new Spring { To = first.Get<Solid>() });
        stage.Advance(90);
        Assert.True(first.DistanceTo(dragger) < 0.2f, $"The first is {first.DistanceTo(dragger)} from the dragger.");
        Assert.Equal(-2, second.Y, 0.05f);

        // Let go, then taken up again once everything has come to rest.
        spring.To = null;
        stage.Advance(60);
        spring.To = second.Get<Solid>();
        stage.Advance(150);
        Assert.True(second.DistanceTo(dragger) < 0.2f, $"The second is {second.DistanceTo(dragger)} from the dragger.");
        // The shelf's underside is at -3.5. Having no collider, the first solid falls straight
        // through it.
        Assert.True(first.Y < -4, "The first is still held, and has no shape to land with.");
    }

    [Fact]
    public void A_hinged_solid_that_a_script_moves_goes_where_it_is_put_and_hangs_there()
    {
        var (cover, hinge) = HingedCover(breakForce: float.PositiveInfinity);
        stage.Advance(10);
        for (var frame = 0; frame < 50; frame++)
        {
            // Fifty steps of 0.02 add up to 1, so the hinge must travel along with the cover and
            // not pull it back to where it was attached.
            cover.X += 0.02f;
            stage.Advance();
        }

        Assert.Equal(1, cover.X, 0.001f);
        stage.Advance(120);
        Stage.Near(new(1, 0.5f), cover.ToWorld(new(0, 0.5f)));
        Assert.False(hinge.IsDestroyed);
    }

    [Fact]
    public void The_same_seed_piles_the_same_crates_in_the_same_places()
    {
        static Vector2[] Pile(int seed)
        {
            var stage = new Stage(seed: seed);
            stage.Node().With(Collider.Box(20, 1)).Attach(new Solid { Kinematic = true });
            // The queries are lazy, so ToList is what creates the crates, once and before the
            // frames play. Without it the stage would run empty, and reading the positions would
            // roll the dice and add crates only then.
            var crates = Enumerable.Range(0, 8)
                .Select(_ => stage.Node(stage.Run.Dice.Between(-2, 2), stage.Run.Dice.Between(2, 8)).Turned(stage.Run.Dice.Between(0, 90)))
                .Select(crate => crate.With(Collider.Box(1, 0.6f)).With(new Solid { Mass = 2 }))
                .ToList();
            stage.Advance(150);
            return [.. crates.Select(static crate => crate.WorldPosition)];
        }

        Assert.Equal(Pile(7), Pile(7));
        // Guards against a pile that ignores its seed, which would pass the line above.
        Assert.NotEqual(Pile(7), Pile(8));
    }

    [Fact]
    public void A_scene_change_takes_the_solids_and_their_joints_with_it()
    {
        Node? crate = null;
        var stage = new Stage(build: scene => crate = scene.World.Add(new Node()).With(new Solid()));
        var seat = stage.Node().With(new Solid { Kinematic = true });
        var cover = stage.Node(0, -1).With(new Solid()).With(new Hinge { To = seat.Get<Solid>() });
        // Joins three solids in a chain, seat to cover by the hinge and cover to the last by the
        // spring, so that the scene change has to remove joints at both ends of a solid.
        stage.Node(0, 1).With(new Solid { Kinematic = true }).Attach(new Spring { To = cover.Get<Solid>() });
        stage.Advance(5);
        stage.Run.LoadScene(Stage.Other);
        stage.Advance(30);
        // Nothing holds this crate, so it must fall from 0; that it does shows the simulation
        // still runs after the old solids and joints have gone.
        Assert.True(crate!.Y < -1, $"The new scene's crate is at {crate.Y}.");
    }

    private Node Box(float x, float y, float width, float height, Solid solid) =>
        stage.Node(x, y).With(Collider.Box(width, height)).With(solid);

    /// <summary>A cover 2 wide and 1 high, hinged at the middle of its top edge.</summary>
    private (Node Cover, Hinge Hinge) HingedCover(float breakForce)
    {
        var cover = Box(0, 0, 2, 1, new Solid());
        // The hinge names no other solid, so it pins the anchor to its place in the world, here
        // (0, 0.5).
        return (cover, cover.Attach(new Hinge { Anchor = new(0, 0.5f), BreakForce = breakForce }));
    }
}
