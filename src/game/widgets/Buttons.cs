namespace GoodAsNew;

/// <summary>The game's one set of buttons. Each is a node whose scale is free for scripts to tween.</summary>
public static class Buttons
{
    public const float OkScale = 0.56f;
    public const float NextScale = 0.9f;

    private static readonly Vector2 AboveTheBottom = new(0, 130);

    public static Node Make(Node parent, Picture face, Action? onClick, Vector2 at = default) =>
        Make(parent, new Sprite(face), face.Bounds, onClick, at);

    public static Node Make(Node parent, Sprite face, Rect area, Action? onClick, Vector2 at = default)
    {
        var node = parent.Add(new Node { Name = face.Name, Position = at });
        node.Add(face.At(default)).FollowParentOrder();
        return node.With(Collider.Box(area))
            .With(new Button { Face = face, OnClick = onClick, Feedback = static () => OneShot.Play(Sounds.ButtonClick) });
    }

    /// <summary>A wide button with a word on it: green to go on, honey otherwise.</summary>
    public static Node Worded(Node parent, string text, Action? onClick, Vector2 at = default, bool go = true, float height = 86, float leastWidth = 0)
    {
        var label = Labels.Rimmed(text, height * 0.38f, Colour.Hex(go ? 0x2b7a26 : 0x9a5a10)).At(new(0, height * 0.06f));
        var face = new Plate(go ? UiArt.PillGo : UiArt.PillPlain, new(Math.Max(label.Extent.X + height * 0.8f, leastWidth), height)) { Name = text };
        face.Add(label);
        return Make(parent, face, Rect.Around(default, face.Size), onClick, at);
    }

    /// <summary>The hidden Next button at the bottom of a finished scene.</summary>
    public static Node Next() => Make(Anchors.Bottom(), UiArt.Next, null, AboveTheBottom).Scaled(NextScale).Hidden();

    /// <summary>A round tick at the bottom of the screen, scaled to nothing until a script grows it to <see cref="OkScale"/>.</summary>
    public static Node Ok() => Make(Anchors.Bottom(), UiArt.Ok, null, AboveTheBottom).Scaled(0);

    /// <summary>Adds to what a click on this button does.</summary>
    public static Node OnClick(this Node button, Action action)
    {
        button.Get<Button>()!.OnClick += action;
        return button;
    }
}
