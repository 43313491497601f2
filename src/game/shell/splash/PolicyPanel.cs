using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>Says what the game keeps about its player, and waits for Accept.</summary>
public sealed class PolicyPanel : Node
{
    private const string Words =
        "Good as New keeps your progress, your settings and a log of your play in files on this computer. Nothing is sent anywhere, and there is no account.";

    public PolicyPanel()
    {
        Y = -290;
        Add(new Plate(UiArt.Panel, new(660, 660)).At(default)).FollowParentOrder();
        this.Stack(StoryArt.Padlock, new(0, 322));
        Add(new Label(Fonts.Title, 48) { Text = "Your privacy", Colour = StoryStage.Ink, Y = 204 });
        Add(new Label(Fonts.Body, 29) { Text = Words, Width = 560, Colour = StoryStage.Ink, Y = 66 });
        Read = Widgets.Pill(this, "Privacy policy", new(0, -92));
        Accept = Widgets.Pill(this, "Accept", new(0, -214));
    }

    public Button Read { get; }
    public Button Accept { get; }
}
