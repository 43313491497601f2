namespace GoodAsNew.Common;

/// <summary>Vibration. A host with a motor listens to <see cref="Pulsed"/>; a desktop has none.</summary>
public sealed class Haptics
{
    public event Action? Pulsed;

    public static void SoftImpact()
    {
        if (Run.Current.Preferences.IsSet(Keys.IsVibrate))
        {
            Run.Current.State<Haptics>().Pulsed?.Invoke();
        }
    }
}
