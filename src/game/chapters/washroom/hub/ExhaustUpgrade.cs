using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.Washroom;

/// <summary>The exhaust fan, clogged until it is mended, and then behind the grill that the player chose.</summary>
public sealed class ExhaustUpgrade : RoomDisplay
{
    public required Node DirtyExhaust { get; init; }
    public required Node CleanExhaust { get; init; }
    public required Sprite Exhaust { get; init; }
    public required Picture[] ExhaustOptions { get; init; }

    protected override void Start()
    {
        if (IsDone)
        {
            DirtyExhaust.Hide();
            CleanExhaust.Show();
            Exhaust.Picture = ExhaustOptions.Variant(Preferences.GetInt(WashroomKeys.Lid));
            Celebrate();
        }
    }
}
