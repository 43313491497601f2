namespace GoodAsNew.Services;

/// <summary>What the services' own screens are put together from. Each piece is drawn above those added before it.</summary>
internal static class ServiceUi
{
    /// <summary>Adds a picture where its sheet has it.</summary>
    public static Sprite Put(this Node parent, Picture picture) => parent.Stack(picture, parent.ToLocal(picture.Place));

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
        dialog.Add(Labels.Title(title).At(ServicesArt.DialogTitle));
        dialog.Add(Labels.Body(text, 30, ServicesArt.Dialog.Width - 100).At(ServicesArt.DialogText));
        dialog.Scaled(0.8f).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        return dialog;
    }

    public static Button Pill(this Node parent, string text, Vector2 at, Action? onClick = null, bool go = true) =>
        Buttons.Worded(parent, text, onClick, at, go, height: 96, leastWidth: 440).Get<Button>()!;
}
