/*
 * Flips the stored sound and vibration settings and makes the screen and the mixer follow them. A
 * click writes the preference first and then runs Apply, which redraws both switches and sets the
 * volume from the store. Start runs Apply as well, so the switches match the store from the
 * beginning.
 */
using GoodAsNew.Common;
using GoodAsNew.Services;

namespace GoodAsNew.Shell;

/// <summary>The switches for sound and vibration, and the link to the privacy page.</summary>
public sealed class SettingPanel : Component
{
    public required Sprite VolumeBtn { get; init; }
    public required Sprite VibBtn { get; init; }
    public required Picture OnSp { get; init; }
    public required Picture OffSp { get; init; }

    public void SoundClick() => Toggle(Keys.IsSound);

    /// <summary>Switching it on gives a sample.</summary>
    public void VibClick()
    {
        Toggle(Keys.IsVibrate);
        // Comes after the toggle, so the new setting is already stored when the impact is asked
        // for.
        Haptics.SoftImpact();
    }

    public void PolicyLink() => AdsManager.Instance.VisitPrivacyPolicy();

    protected override void Start() => Apply();

    private void Toggle(string key)
    {
        Preferences.SetInt(key, Preferences.IsSet(key) ? 0 : 1);
        Apply();
    }

    private void Apply()
    {
        VibBtn.Picture = Preferences.IsSet(Keys.IsVibrate) ? OnSp : OffSp;
        VolumeBtn.Picture = Preferences.IsSet(Keys.IsSound) ? OnSp : OffSp;
        Run.Mixer.Volume = Preferences.IsSet(Keys.IsSound) ? 1 : 0;
    }
}
