namespace GoodAsNew.Common;

/// <summary>Shows the player what to do without words. Each hand is made hidden, and plays while it is shown.</summary>
public static class Hints
{
    /// <summary>Seconds that a step waits for the player without anything useful happening before its hint plays again.</summary>
    public const float IdleSeconds = 4;

    private const int Order = 90;

    /// <summary>Canvas pixels to a world unit at the usual zoom.</summary>
    private const float OnCanvas = Canvas.Height / 2f / Camera.UsualSize;

    /// <summary>A hand at rest, drawn as the other hints are, for a component of its own to move.</summary>
    public static Node Hand(Vector2 at) => Hand(at, null).Hint;

    /// <summary>Carry something from here to there, and hold it there for as long as the work there takes.</summary>
    public static Node Drag(Vector2 from, Vector2 to, float hold = 0.5f)
    {
        var (hint, hand) = Hand(default, null);
        return hint.With(new HandMovement { Hand = hand, FromPos = from, ToPos = to, Hold = hold });
    }

    /// <summary>
    /// Takes a tool resting at <paramref name="rest"/> by its middle and carries it so that its working end lands on the target:
    /// the hand of <see cref="Drag"/> for a tool whose end lies away from its pivot, so that a player who copies it lands that end.
    /// </summary>
    /// <param name="turn">Degrees that the tool rests turned by, and is held turned by.</param>
    /// <param name="showsTool">Whether the hand carries a faint copy of the tool, where the tool alone would not say what the hand is taking.</param>
    /// <param name="scale">How large the tool is drawn, as it rests.</param>
    public static Node Carry(Picture tool, Vector2 rest, Vector2 target, float hold = 0.5f, float turn = 0, bool showsTool = false, float scale = 1)
    {
        var turning = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(turn));
        var (grab, end) = (Vector2.Transform(tool.Bounds.Centre, turning), Vector2.Transform(tool.End, turning));
        var lead = grab - end;
        var (hint, hand) = Hand(default, null);
        // Under the hand, and over everything else.
        var carried = showsTool ? hint.Add(new Sprite(tool) { Rotation = turn, Colour = Colour.White with { A = 0 }, Order = Order - 1 }).Scaled(scale) : null;
        return hint.With(new HandMovement { Hand = hand, Carried = carried, FromPos = rest + grab, ToPos = target + lead, Lead = lead, Grab = grab, Hold = hold });
    }

    /// <summary>Points a hand from <see cref="Drag"/> or <see cref="Carry"/> at another target for the tool's working end, from its next stroke on.</summary>
    public static void Aim(this Node hint, Vector2 to)
    {
        if (hint.Get<HandMovement>() is { } hand)
        {
            hand.ToPos = to + hand.Lead;
        }
    }

    /// <summary>Points a hand at a tool that now rests at <paramref name="from"/>, and at another target for its working end.</summary>
    public static void Aim(this Node hint, Vector2 from, Vector2 to)
    {
        if (hint.Get<HandMovement>() is { } hand)
        {
            (hand.FromPos, hand.ToPos) = (from + hand.Grab, to + hand.Lead);
        }
    }

    /// <summary>Shows a hint from its beginning, whether or not it was showing.</summary>
    public static void Replay(this Node hint)
    {
        hint.Hide();
        hint.Show();
    }

    /// <summary>Take the tool from its rest and rub it to and fro over an area.</summary>
    public static Node Rub(Vector2 from, Rect area)
    {
        var (hint, hand) = Hand(default, null);
        return hint.With(new HandRubbing { Hand = hand, From = from, Area = area });
    }

    /// <summary>
    /// Takes a tool resting at <paramref name="rest"/> by its middle and rubs its working end over the area: the hand of <see cref="Rub"/>
    /// for a long tool, such as a brush, whose end lies far from where it is held.
    /// </summary>
    public static Node Rub(Picture tool, Vector2 rest, Rect area)
    {
        var (grab, lead) = (tool.Bounds.Centre, tool.Bounds.Centre - tool.End);
        var (hint, hand) = Hand(default, null);
        return hint.With(new HandRubbing { Hand = hand, From = rest + grab, Grab = grab, Lead = lead, Area = area });
    }

    /// <summary>Rubs a hand from <see cref="Rub"/> over another area, from its next round on.</summary>
    public static void Aim(this Node hint, Rect area) => hint.Get<HandRubbing>()?.Area = area;

    /// <summary>Takes a tool for <see cref="Rub"/> from where it now rests, and rubs another area, from the next round on.</summary>
    public static void Aim(this Node hint, Vector2 rest, Rect area)
    {
        if (hint.Get<HandRubbing>() is { } hand)
        {
            (hand.From, hand.Area) = (rest + hand.Grab, area);
        }
    }

    /// <summary>Where a tapping hand stands from a small thing that it taps, so that it covers none of it.</summary>
    public static readonly Vector2 TapBeside = new(0.3f, -0.3f);

    /// <summary>Tap here. Under a UI parent the position is in canvas pixels.</summary>
    public static Node Tap(Vector2 at, Node? parent = null)
    {
        var (hint, hand) = Hand(at, parent);
        var ripple = hint.Add(new Sprite(EffectsArt.Ripple)).At(default);
        return hint.With(new Animator(new Clip(1.1f) { Loops = true }
            .Move(hand, (0, new(0.2f, -0.3f)), (0.35f, default), (0.55f, default), (1.1f, new(0.2f, -0.3f)))
            .Scale(hand, (0, 1), (0.35f, 0.86f), (0.55f, 0.86f), (1.1f, 1))
            .Scale(ripple, (0.3f, 0.2f), (1, 1.2f))
            .Fade(ripple, (0.3f, 0), (0.4f, 1), (1, 0))));
    }

    /// <summary>Go round clockwise, from the point at <paramref name="from"/> degrees: where a press must begin, if anywhere.</summary>
    public static Node Circle(Vector2 centre, float radius, float from = 90)
    {
        const int Corners = 24;
        const float Seconds = 1.8f;
        var (hint, hand) = Hand(centre, null);
        var way = Enumerable.Range(0, Corners + 1).Select(i => (Seconds * i / Corners, Angle.Direction(from - 360f * i / Corners) * radius));
        return hint.With(new Animator(new Clip(Seconds) { Loops = true, Ease = Ease.Linear }.Move(hand, [.. way])));
    }

    /// <summary>Switches the sprite's <see cref="OutlineIndicator"/> on, giving it one if need be.</summary>
    public static void ShowOutline(this Sprite sprite) => (sprite.Get<OutlineIndicator>() ?? sprite.Attach(new OutlineIndicator())).Enabled = true;

    public static void ShowOutlines(this IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            sprite.ShowOutline();
        }
    }

    public static void HideOutline(this Sprite sprite)
    {
        sprite.Get<OutlineIndicator>()?.OnFalse();
        sprite.Get<OutlineIndicator>()?.Enabled = false;
    }

    /// <summary>Blinks what is to be worked on, then leaves it in full view. Its own alpha is free to fade meanwhile.</summary>
    public static void Blink(this Node node, float alpha, float seconds, int loops, Loop loop = Loop.Restart)
    {
        node.Opacity = 1;
        node.OpacityTo(alpha, seconds).Looped(loops, loop).Then(() => node.Opacity = 1);
    }

    public static void Blink(this IEnumerable<Node> nodes, float alpha, float seconds, int loops)
    {
        foreach (var node in nodes)
        {
            node.Blink(alpha, seconds, loops);
        }
    }

    private static (Node Hint, Sprite Hand) Hand(Vector2 at, Node? parent)
    {
        var hint = (parent ?? Scene.Current.World).Add(new Node { Name = "Hint", Position = at, Order = Order, Shown = false });
        hint.SetScale(hint.Layer == Layer.World ? 1 : OnCanvas);
        return (hint, hint.Add(new Sprite(EffectsArt.Hand)).At(default));
    }
}
