using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.Washroom;

/// <summary>The window, its broken blinds and grimy glass until they are done, and then the blinds and the painted glass that the player chose.</summary>
public sealed class BlindsUpgrade : RoomDisplay
{
    public required Node DirtyBlinds { get; init; }
    public required Node CleanBlinds { get; init; }
    public required Sprite Blinds { get; init; }
    public required Picture[] BlindsImages { get; init; }
    public required Sprite WindowPaint { get; init; }
    public required Picture[] PaintImages { get; init; }

    protected override void Start()
    {
        if (IsDone)
        {
            DirtyBlinds.Hide();
            CleanBlinds.Show();
            Blinds.Picture = BlindsImages.Variant(Preferences.GetInt(WashroomKeys.BlindsVariation));
            WindowPaint.Picture = PaintImages.Variant(Preferences.GetInt(WashroomKeys.BlindsWindowPaint));
            Celebrate();
        }
    }
}
