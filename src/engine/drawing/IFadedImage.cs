namespace GoodAsNew.Engine;

/// <summary>A picture that shows only in part, cell by cell: rubbed away, or outside a cutout. The host redoes its texture where it changed.</summary>
public interface IFadedImage : IImage
{
    Picture Picture { get; }

    /// <summary>How much of each cell of the picture's <see cref="Coverage"/> shows, rows from the top.</summary>
    ReadOnlySpan<byte> Kept { get; }

    /// <summary>The cells that the host has yet to take, right and bottom included.</summary>
    (int Left, int Top, int Right, int Bottom)? Changed { get; }

    /// <summary>The cells that have changed since the host last asked, right and bottom included.</summary>
    (int Left, int Top, int Right, int Bottom)? TakeChanges();
}
