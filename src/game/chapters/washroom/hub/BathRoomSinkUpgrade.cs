using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.Washroom;

/// <summary>The basin and its mirror, grimy until they are washed, and then with the tap and the frame that the player chose.</summary>
/// <remarks>A pipe whose repair was skipped still drips under the clean basin.</remarks>
public sealed class BathRoomSinkUpgrade : RoomDisplay
{
    public required Node DirtySink { get; init; }
    public required Node CleanSink { get; init; }
    public required Sprite Mirror { get; init; }
    public required Picture[] MirroOptions { get; init; }
    public required Sprite Tap { get; init; }
    public required Picture[] TapOptions { get; init; }
    public required Node BrokenPipe { get; init; }

    protected override void Start()
    {
        if (!IsDone)
        {
            return;
        }

        DirtySink.Hide();
        CleanSink.Show();
        Mirror.Picture = MirroOptions.Variant(Preferences.GetInt(WashroomKeys.MirorVariant));
        Tap.Picture = TapOptions.Variant(Preferences.GetInt(WashroomKeys.TapVariant));
        Celebrate();
        if (Preferences.IsSet(WashroomKeys.SinkPipeFixed))
        {
            BrokenPipe.Hide();
        }
    }
}
