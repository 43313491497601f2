using GoodAsNew.Common;

namespace GoodAsNew.Lawn;

/// <summary>The fountain's path and new top: the garden path chosen on the lawn, the top chooser, the water, and Next.</summary>
public sealed class FountainUI : SceneController
{
    /// <summary>Where a chosen top stands in the cup, from the fountain's foot, and how long it takes to drop in.</summary>
    public static readonly Vector2 TopInPlace = new(0.35f, 7.72f);

    public const float TopDrops = 0.3f;

    /// <summary>How far above its place a top is picked from, to drop into the cup.</summary>
    private static readonly Vector2 TopLift = new(0, 1.5f);

    /// <summary>Seconds that the water takes to come.</summary>
    public const float WaterComes = 0.5f;

    public required Chooser TopPanel { get; init; }

    /// <summary>The new top, and the water it sends down the fountain, one picture for each design.</summary>
    public required Sprite TopFountain { get; init; }

    public required Picture[] TopSp { get; init; }
    public required Sprite _Water { get; init; }
    public required Picture[] WaterSp { get; init; }
    public required Sound WaterSound { get; init; }

    /// <summary>The garden path, as the player chose it on the lawn.</summary>
    public required Sprite _Path { get; init; }

    public required Picture[] _PathSp { get; init; }
    public required Particles RewardPar { get; init; }
    public required Node FinalPar { get; init; }
    public required Node NextBtn { get; init; }

    protected internal override Node NextButton => NextBtn;

    protected internal override Node Celebration => FinalPar;

    /// <summary>The work is done: the tops are offered.</summary>
    public void TopPanel_Work() => Ending.Begin();

    /// <summary>A top drops into the cup, and the water that it will send down is made ready, still unseen.</summary>
    /// <remarks>Each pick drops its top from a little above, so that a second pick is seen to arrive as the first did.</remarks>
    public void TopClick(int i)
    {
        TopFountain.Picture = TopSp[i];
        _Water.Picture = WaterSp[i];
        TopFountain.Show();
        TopFountain.Position = TopInPlace + TopLift;
        TopFountain.MoveTo(TopInPlace, TopDrops).Eased(Ease.OutBounce);
        RewardPar.Play();
    }

    /// <summary>The job is done, once a visit however often this is called: the keys, the report, the water, the celebration and Next.</summary>
    public void NextBtnArrive() => Ending.Complete();

    public void NextBtn_Click() => Ending.Next();

    protected internal override void Celebrating()
    {
        _Water.FadeTo(1, WaterComes);
        WaterSound.Play();
    }

    protected override void Start()
    {
        _Path.Picture = _PathSp.Variant(Preferences.GetInt(LawnKeys.PathNumber));
    }
}
