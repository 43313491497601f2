namespace GoodAsNew.Common;

/// <summary>Lays out the hidden bubbles of a scrubbing step.</summary>
public static class Foam
{
    public const string Tag = "Bubble";

    /// <summary>Staggered rows of bubbles over an area, not drawn yet and with their colliders off.</summary>
    public static Sprite[] Field(Node parent, Rect area, int columns, int rows, Picture? picture = null) =>
    [
        .. Enumerable.Range(0, columns * rows).Select(index =>
        {
            var (row, column) = Math.DivRem(index, columns);
            var dice = parent.Run.Dice;
            var at = area.At((column + 0.25f + row % 2 * 0.5f + dice.Between(-0.15f, 0.15f)) / columns, (row + dice.Between(0.3f, 0.7f)) / rows);
            var collider = Collider.Box(0.5f, 0.5f);
            collider.Enabled = false;
            return parent.Add(new Sprite(picture ?? EffectsArt.Foam) { Position = at, Rotation = dice.Between(-30, 30), Tag = Tag, Drawn = false })
                .With(collider);
        }),
    ];
}
