using static GoodAsNew.Engine.Channel;
using static GoodAsNew.Engine.Motion;

namespace GoodAsNew.Engine;

/// <summary>Starts tweens. They ease out by default, read their start value at their first update, and go on while their node is hidden.</summary>
public static class Tweening
{
    public static Tween MoveTo(this Node node, Vector2 position, float seconds) => Start(node, Position, Pack(position), seconds);

    public static Tween MoveToWorld(this Node node, Vector2 point, float seconds) => Start(node, WorldPosition, Pack(point), seconds);

    public static Tween MoveXTo(this Node node, float x, float seconds) => Start(node, X, Pack(x), seconds);

    public static Tween MoveYTo(this Node node, float y, float seconds) => Start(node, Y, Pack(y), seconds);

    /// <summary>One hop that rises <paramref name="power"/> above the straight way.</summary>
    public static Tween JumpTo(this Node node, Vector2 position, float power, float seconds) =>
        Start(node, Position, Pack(position), seconds, Route.Jump, power);

    public static Tween JumpToWorld(this Node node, Vector2 point, float power, float seconds) =>
        Start(node, WorldPosition, Pack(point), seconds, Route.Jump, power);

    /// <summary>Shakes about where the node is, ten times a second, dying away to nothing.</summary>
    public static Tween Shake(this Node node, float strength, float seconds) => Start(node, Position, default, seconds, Route.Shake, strength);

    /// <summary>Shakes the node's width and height apart about their size, dying away to nothing.</summary>
    public static Tween ShakeScale(this Node node, float strength, float seconds) => Start(node, Scale, default, seconds, Route.Shake, strength);

    /// <summary>Rocks the node about its rotation by up to <paramref name="degrees"/>, dying away to nothing.</summary>
    public static Tween ShakeTurn(this Node node, float degrees, float seconds) => Start(node, Rotation, default, seconds, Route.Shake, degrees);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) => Start(node, Scale, Pack(scale), seconds);

    public static Tween ScaleXTo(this Node node, float scale, float seconds) => Start(node, ScaleX, Pack(scale), seconds);

    public static Tween ScaleYTo(this Node node, float scale, float seconds) => Start(node, ScaleY, Pack(scale), seconds);

    /// <summary>Turns the short way round.</summary>
    public static Tween TurnTo(this Node node, float degrees, float seconds) => Start(node, Rotation, Pack(degrees), seconds, Route.ShortWay);

    public static Tween TurnBy(this Node node, float degrees, float seconds) => Start(node, Rotation, Pack(degrees), seconds, Route.Relative);

    public static Tween TiltTo(this Node node, Vector2 degrees, float seconds) => Start(node, Tilt, Pack(degrees), seconds);

    /// <summary>Fades the node together with its children.</summary>
    public static Tween OpacityTo(this Node node, float opacity, float seconds) => Start(node, Opacity, Pack(opacity), seconds);

    public static Tween FadeTo(this Visual visual, float alpha, float seconds) => Start(visual, Alpha, Pack(alpha), seconds);

    public static Tween TintTo(this Visual visual, Colour colour, float seconds) => Start(visual, Tint, colour.Channels(), seconds);

    public static Tween FillTo(this Sprite sprite, float fill, float seconds) => Start(sprite, Fill, Pack(fill), seconds);

    public static Tween ZoomTo(this Camera camera, float size, float seconds) => Start(camera, Zoom, Pack(size), seconds);

    /// <summary>Reveals a text letter by letter, laid out from the start as it will stand at the end.</summary>
    public static Tween Type(this Label label, string text, float seconds)
    {
        label.Text = text;
        label.Typed = 0;
        return label.Typing = Start(label, Typed, Pack(1), seconds).Eased(Ease.Linear);
    }

    public static void PauseTweens(this Node node) => node.Run.Tweens.Each(node, static motion => motion.IsPaused = true);

    public static void ResumeTweens(this Node node) => node.Run.Tweens.Each(node, static motion => motion.IsPaused = false);

    public static void KillTweens(this Node node) => node.Run.Tweens.Each(node, static motion => motion.IsOver = true);

    private static Tween Start(Node node, Channel channel, Vector4 to, float seconds, Route route = Route.Straight, float amount = 0) =>
        node.Run.Tweens.Start(node, channel, to, seconds, route, amount);
}
