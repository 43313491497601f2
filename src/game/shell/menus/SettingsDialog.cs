using GoodAsNew.Common;
using GoodAsNew.Services;

namespace GoodAsNew.Shell;

/// <summary>Sound, vibration, the privacy page, the ad choices where they apply, and starting over.</summary>
public sealed class SettingsDialog : Dialog
{
    private const float ButtonHeight = 78;

    public SettingsDialog(Node parent, Action askToReset) : base(parent, "Settings", new(600, 600))
    {
        var (sound, vibration) = (Row(MenusArt.Sound, "Sound", 180), Row(MenusArt.Vibration, "Vibration", 80));
        var settings = Attach(new SettingPanel { VolumeBtn = sound, VibBtn = vibration, OnSp = MenusArt.SwitchOn, OffSp = MenusArt.SwitchOff });
        SoundSwitch = Buttons.Make(Body, sound, sound.Picture.Bounds, settings.SoundClick, sound.Position);
        VibrationSwitch = Buttons.Make(Body, vibration, vibration.Picture.Bounds, settings.VibClick, vibration.Position);

        var privacy = Buttons.Worded(Body, "Privacy Policy", settings.PolicyLink, new(0, -50), go: false, ButtonHeight);
        var choices = Buttons.Worded(Body, "Ad Choices", null, new(146, privacy.Y), go: false, ButtonHeight);
        choices.OnClick(Attach(new ConsentSettings { SettingsBtn = choices }).OpenSettings);
        Opening = () => privacy.X = (choices.Shown = ConsentManager.isEurArea) ? -124 : 0;

        StartOver = Buttons.Worded(Body, "Start Over", Hide, new(0, -180), go: false, ButtonHeight).OnClick(askToReset);
        Close = AddClose();
    }

    public Node SoundSwitch { get; }
    public Node VibrationSwitch { get; }
    public Node StartOver { get; }
    public Node Close { get; }

    // The consent region may become known only after the hub has been built.
    private Action Opening { get; }

    public void Open()
    {
        Opening();
        Show();
    }

    /// <returns>The row's switch, which has yet to be made a button.</returns>
    private Sprite Row(Picture icon, string name, float y)
    {
        Body.Stack(icon, new(-200, y));
        Body.Add(Labels.Title(name, 38).At(new(-140, y))).AlignLeft = true;
        return new Sprite(MenusArt.SwitchOn) { Name = name, Position = new(170, y) };
    }
}
