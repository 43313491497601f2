namespace GoodAsNew.Backyard;

/// <summary>The invisible hand that pulls what the finger holds of the cat's: a spring from the finger, and the line that shows it.</summary>
public sealed class GamePlayCat : Component
{
    public static GamePlayCat Instance => Run.Current.Require<GamePlayCat>();

    /// <summary>Carries a kinematic solid with the spring.</summary>
    public required Node Dragger { get; init; }

    /// <summary>From what is pulled to the finger, in the world.</summary>
    public required Stroke Line { get; init; }
}
