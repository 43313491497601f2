using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.Lawn;

/// <summary>The fountain: muddy and cracked until its job; then clean stone, with the top it chose and that top's water.</summary>
public sealed class FountainHandler : RoomDisplay
{
    public required Node MuddyFountain { get; init; }

    /// <summary>The clean bowl, transparent under the muddy one until the job is done.</summary>
    public required Sprite ShineBase { get; init; }

    /// <summary>The fountain's top, hidden until the job is done.</summary>
    public required Sprite Top { get; init; }

    public required Picture[] TopSp { get; init; }

    /// <summary>The water, transparent until the job is done; each top has its own.</summary>
    public required Sprite Water { get; init; }

    public required Picture[] WaterSp { get; init; }

    protected override void Start()
    {
        if (!IsDone)
        {
            return;
        }

        MuddyFountain.Hide();
        Top.Show();
        ShineBase.Colour = Colour.White;
        var top = Preferences.GetInt(LawnKeys.TopNumber);
        Top.Picture = TopSp.Variant(top);
        Water.Picture = WaterSp.Variant(top);
        Water.Colour = Colour.White;
        Celebrate();
    }
}
