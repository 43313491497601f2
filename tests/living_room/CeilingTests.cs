/*
 * Plays the ceiling scene through a scripted player and checks its two turning controls: the valve
 * and the hatch's latch.
 */
using GoodAsNew.Common;
using GoodAsNew.LivingRoom;
using GoodAsNew.Playtest;

namespace GoodAsNew.Tests;

public class CeilingTests
{
    [Theory]
    [InlineData(-360, true)]
    [InlineData(360, false)]
    public void Only_clockwise_circling_shuts_the_valve(float degrees, bool shuts)
    {
        var session = new Session(SceneNames.Ceiling);
        var player = new Player(session, Style.Careful);
        player.Step<TabWheel>(step => player.Tap(step.Wheel));
        var valve = player.Find<NullWheelController>();

        // Both rows stroke round the same wheel and differ only in the sign of the degrees, so
        // direction alone decides whether the step ends or the indicator stays up.
        player.Stroke(valve.Wheel, CeilingWalkthrough.Round(valve.Wheel.WorldPosition, degrees));

        Assert.Equal(shuts, valve.IsEnding);
        Assert.Equal(!shuts, valve.Indicator.IsActive);
    }

    [Fact]
    public void The_hatch_hint_goes_round_from_the_handle_where_a_press_takes_it()
    {
        var session = new Session(SceneNames.Ceiling);
        session.Advance();
        var latch = new Player(session, Style.Careful).Find<RotClock>();
        latch.Indication.Show();
        session.Advance();

        var hand = latch.Indication.Children[0];
        // Grip is in the handle's own coordinates, so the hand's world position is converted
        // before the test.
        Assert.True(latch.Grip.Contains(latch.Handle.ToLocal(hand.WorldPosition)));
    }
}
