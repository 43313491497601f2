namespace GoodAsNew.Common;

/// <summary>Full-screen colour for fades.</summary>
public static class Covers
{
    /// <summary>Clear at first; above the world and below all other UI.</summary>
    public static Block Black() => Scene.Current.Ui.Add(new Block(Canvas.Area.Grown(2)) { Colour = Colour.Black, Order = -1 }).Faded();
}
