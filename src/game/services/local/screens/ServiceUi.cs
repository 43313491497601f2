namespace GoodAsNew.Services;

/// <summary>What the services' own screens are put together from. Each piece is drawn above those added before it.</summary>
internal static class ServiceUi
{
    private static readonly Colour Ink = Colour.Hex(0x5a3524);

    /// <summary>Adds a picture where its sheet has it.</summary>
    public static Sprite Put(this Node parent, Picture picture) => parent.Stack(picture, parent.ToLocal(picture.Place));

    public static Label Write(this Node parent, string text, float size, Vector2 at) =>
        parent.Add(new Label(size > 40 ? Fonts.Title : Fonts.Body, size) { Text = text, Width = 520, Colour = Ink, Position = at });

    public static Node Panel(this Node parent, Rect area)
    {
        var panel = parent.Add(new Node());
        panel.Add(new Plate(UiArt.Panel, area.Size).At(area.Centre)).FollowParentOrder();
        return panel;
    }

    public static Node Dialog(this Node parent, string title, string text)
    {
        var dialog = parent.Panel(ServicesArt.Dialog);
        dialog.Put(ServicesArt.Shield);
        dialog.Write(title, 48, ServicesArt.DialogTitle);
        dialog.Write(text, 30, ServicesArt.DialogText);
        dialog.Scaled(0.8f).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        return dialog;
    }

    public static Button Pill(this Node parent, string text, Picture plate, Vector2 at, Action? onClick = null)
    {
        var face = new Plate(plate, new(440, 96)) { Name = text };
        face.Add(new Label(Fonts.Title, 36) { Text = text, Rim = Colour.Hex(plate == UiArt.PillGo ? 0x2b7a26 : 0x9a5a10), Y = 6 });
        return parent.Pressable(face, at, face.Size, onClick);
    }

    public static Button Pressable(this Node parent, Sprite face, Vector2 at, Vector2 size, Action? onClick)
    {
        var node = parent.Add(new Node { Name = face.Name, Position = at }).With(Collider.Box(size.X, size.Y));
        node.Add(face.At(default)).FollowParentOrder();
        return node.Attach(new Button { Face = face, OnClick = onClick, Feedback = node.Add(new Sound(Sounds.ButtonClick)).Play });
    }
}
