namespace GoodAsNew.Common;

/// <summary>A short fade to a cover and back; the screen is hidden from 0.4 s to 0.8 s.</summary>
public sealed class ScreenFading : Component
{
    public static ScreenFading instance => Run.Current.Require<ScreenFading>();

    public required Visual Sp { get; init; }

    /// <summary>The fade of a scene: a clear cover over the whole world and under the rest of the interface.</summary>
    public static ScreenFading Over(Scene scene) => scene.Ui.Attach(new ScreenFading { Sp = Covers.Black() });

    public void FadingStart()
    {
        Sp.FadeTo(1, 0.4f);
        After(0.8f, () => Sp.FadeTo(0, 0.3f));
    }
}
