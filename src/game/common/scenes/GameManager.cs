namespace GoodAsNew.Common;

/// <summary>What a scene's steps share: whether a tool is held, and how far its tile puzzle has come.</summary>
public sealed class GameManager : Component
{
    public static GameManager Instance => Run.Current.Require<GameManager>();

    public bool isMouseDown { get; set; }
    public int TileTarget { get; set; }
    public int TileCount { get; set; }

    protected override void Shown() => (TileCount, isMouseDown) = (0, false);
}
