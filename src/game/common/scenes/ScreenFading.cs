namespace GoodAsNew.Common;

/// <summary>A short fade to a cover and back; the screen is hidden from 0.4 s to 0.8 s.</summary>
public sealed class ScreenFading : Component
{
    public static ScreenFading instance => Run.Current.Require<ScreenFading>();

    public required Visual Sp { get; init; }

    public void FadingStart()
    {
        Sp.FadeTo(1, 0.4f);
        After(0.8f, () => Sp.FadeTo(0, 0.3f));
    }
}
