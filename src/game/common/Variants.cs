namespace GoodAsNew.Common;

/// <summary>Looks up and shows the designs that the player has chosen.</summary>
public static class Variants
{
    /// <summary>The entry at a stored index, or the first if the index is outside the list.</summary>
    public static T Variant<T>(this IReadOnlyList<T> variants, int index) => variants[index >= 0 && index < variants.Count ? index : 0];

    /// <summary>Swaps a sprite's picture for a design that has just been picked, which fades in.</summary>
    public static void FadeInVariant(this Sprite display, Picture design)
    {
        display.Picture = design;
        display.Faded(0.3f).FadeTo(1, 0.5f);
    }
}
