using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.Washroom;

/// <summary>The basin and its mirror, grimy until they are washed, and then with the tap and the frame that the player chose.</summary>
/// <remarks>A pipe whose repair was skipped still drips under the clean basin.</remarks>
public sealed class BathRoomSinkUpgrade : Renewal
{
    public required Node DirtySink { get; init; }
    public required Node CleanSink { get; init; }
    public required Sprite Mirror { get; init; }
    public required Picture[] MirroOptions { get; init; }
    public required Sprite Tap { get; init; }
    public required Picture[] TapOptions { get; init; }
    public required Node BrokenPipe { get; init; }

    protected override IEnumerable<Node> Dirty => [DirtySink];

    protected override IEnumerable<Node> Clean => [CleanSink];

    protected override IEnumerable<Design> Designs =>
        [Design.Picture(Mirror, MirroOptions, WashroomKeys.MirorVariant), Design.Picture(Tap, TapOptions, WashroomKeys.TapVariant)];

    protected override void Renewed()
    {
        if (Preferences.IsSet(WashroomKeys.SinkPipeFixed))
        {
            BrokenPipe.Hide();
        }
    }
}
