namespace GoodAsNew.Common;

/// <summary>The way that a hint's hand shows something to be carried: where it takes hold of it, and where it brings it.</summary>
public interface IHandWay
{
    Vector2 FromPos { get; }

    Vector2 ToPos { get; }

    /// <summary>From the working end of what is carried to where the hand holds it.</summary>
    Vector2 Lead { get; }
}
