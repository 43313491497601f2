namespace GoodAsNew.Kitchen;

/// <summary>Shows a sound, which plays when shown, while the pointer holds its tool.</summary>
public sealed class PlayAndStopSoundEffect : Component, IPointerListener
{
    public required Node DustSound { get; init; }

    void IPointerListener.Pressed() => DustSound.Show();

    void IPointerListener.Released() => DustSound.Hide();

    protected override void Hidden() => DustSound.Hide();
}
