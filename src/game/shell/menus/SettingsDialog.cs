/*
 * Lays out the settings dialog and ties its controls to their handlers. Row draws an icon and a
 * label and returns a loose switch sprite, which SettingPanel repaints and Buttons.Make turns into
 * a button where Row placed it. Open it through Open, not Show: Open decides whether the ad
 * choices appear and moves the privacy button to match.
 */
using GoodAsNew.Common;
using GoodAsNew.Services;

namespace GoodAsNew.Shell;

/// <summary>Sound, vibration, the privacy page, the ad choices where they apply, and starting over.</summary>
public sealed class SettingsDialog : Dialog
{
    private const float ButtonHeight = 78;

    private readonly Node privacy, choices;

    public SettingsDialog(Node parent, Action askToReset) : base(parent, "Settings", new(600, 540))
    {
        var (sound, vibration) = (Row(MenusArt.Sound, "Sound", 150), Row(MenusArt.Vibration, "Vibration", 56));
        // Made before the two switch buttons, because they take its methods as their handlers.
        var settings = Attach(new SettingPanel { VolumeBtn = sound, VibBtn = vibration, OnSp = MenusArt.SwitchOn, OffSp = MenusArt.SwitchOff });
        SoundSwitch = Buttons.Make(Body, sound, sound.Picture.Bounds, settings.SoundClick, sound.Position);
        VibrationSwitch = Buttons.Make(Body, vibration, vibration.Picture.Bounds, settings.VibClick, vibration.Position);

        privacy = Buttons.Worded(Body, "Privacy Policy", settings.PolicyLink, new(0, -58), go: false, ButtonHeight);
        choices = Buttons.Worded(Body, "Ad Choices", null, new(146, privacy.Y), go: false, ButtonHeight);
        // The button is made first without a handler, because ConsentSettings needs the button
        // itself.
        choices.OnClick(Attach(new ConsentSettings { SettingsBtn = choices }).OpenSettings);

        // One press does two things: it hides this dialog and calls askToReset, which HubMenus
        // binds to the reset dialog's Show.
        StartOver = Buttons.Worded(Body, "Start Over", Hide, new(0, -164), go: false, ButtonHeight).OnClick(askToReset);
        Close = AddClose();
    }

    public Node SoundSwitch { get; }
    public Node VibrationSwitch { get; }
    public Node StartOver { get; }
    public Node Close { get; }

    public void Open()
    {
        // The consent region may become known only after the hub has been built.
        choices.Shown = ConsentManager.isEurArea;
        // Side by side, privacy sits at -124 and the choices at 146. Alone, privacy moves to the
        // centre at 0.
        privacy.X = choices.Shown ? -124 : 0;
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
