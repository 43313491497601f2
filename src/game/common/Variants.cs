namespace GoodAsNew.Common;

/// <summary>Looks up the designs that the player has chosen.</summary>
public static class Variants
{
    /// <summary>The entry at a stored index, or the first if the index is outside the list.</summary>
    public static T Variant<T>(this IReadOnlyList<T> variants, int index) => variants[index >= 0 && index < variants.Count ? index : 0];
}
