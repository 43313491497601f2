/*
 * Lays out the privacy notice of the title screen. Both buttons are made without handlers:
 * SplashScene adds the panel hidden and wires Accept and Read to SplashObj. SplashObj shows it at
 * the start if the policy hasn't been accepted, and hides it on acceptance.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>Says what the game keeps about its player, and waits for Accept.</summary>
public sealed class PolicyPanel : Node
{
    private const string Words =
        "Good as New keeps your progress, your settings and a log of your play in files on this computer. "
        + "Nothing is sent anywhere, and there is no account.";

    public PolicyPanel()
    {
        Y = -290;
        Add(new Plate(UiArt.Panel, new(660, 660)).At(default)).FollowParentOrder();
        this.Stack(StoryArt.Padlock, new(0, 322));
        Add(Labels.Title("Your privacy").At(new(0, 204)));
        Add(Labels.Body(Words, 29, 560).At(new(0, 66)));
        Read = Buttons.Worded(this, "Privacy policy", null, new(0, -84), go: false, height: 72);
        Accept = Buttons.Worded(this, "Accept", null, new(0, -210), height: 120);
    }

    public Node Read { get; }
    public Node Accept { get; }
}
