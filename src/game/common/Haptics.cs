namespace GoodAsNew.Common;

/// <summary>Vibration, when the player has it on. A host with a motor listens to the events; a desktop has none.</summary>
public sealed class Haptics
{
    public event Action? Pulsed;

    /// <summary>With the intensity and the sharpness, each from 0 to 1, and the seconds that the rumble lasts unless it is stilled.</summary>
    public event Action<float, float, float>? Rumbled;

    public event Action? Stilled;

    private static Haptics Current => Run.Current.State<Haptics>();

    private static bool IsOn => Run.Current.Preferences.IsSet(Keys.IsVibrate);

    public static void SoftImpact()
    {
        if (IsOn)
        {
            Current.Pulsed?.Invoke();
        }
    }

    /// <summary>A steady vibration, for as long as something is held.</summary>
    /// <param name="evenWhenOff">For the one thing that was made to buzz whatever the setting says.</param>
    public static void Rumble(float intensity, float sharpness, float seconds, bool evenWhenOff = false)
    {
        if (IsOn || evenWhenOff)
        {
            Current.Rumbled?.Invoke(Math.Clamp(intensity, 0, 1), Math.Clamp(sharpness, 0, 1), Math.Max(seconds, 0));
        }
    }

    public static void StopRumble() => Current.Stilled?.Invoke();
}
