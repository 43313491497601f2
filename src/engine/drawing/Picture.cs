namespace GoodAsNew.Engine;

/// <summary>A baked sprite of a sheet.</summary>
public sealed class Picture(string file, int width, int height, Rect bounds, Vector2 place, int order, int depth, bool opaque, string? alpha = null, Vector2? end = null)
    : IImage
{
    public string File => file;
    public int Width => width;
    public int Height => height;

    /// <summary>Relative to the pivot.</summary>
    public Rect Bounds => bounds;

    /// <summary>Where the pivot is in the sheet.</summary>
    public Vector2 Place => place;

    /// <summary>What the picture spans in the sheet.</summary>
    public Rect Area => bounds.Moved(place);

    /// <summary>Where a tool drawn in this picture does its work, relative to the pivot: its blade, nozzle or face. Unmarked, the pivot.</summary>
    public Vector2 End => (end ?? place) - place;

    /// <summary>Whether the sheet marks <see cref="End"/>, as it does on a tool; a piece is aimed with by its pivot, in its middle.</summary>
    public bool MarksEnd => end != null;

    /// <summary>The file of its coverage, which pictures of one shape share.</summary>
    public string? AlphaFile => alpha;

    public int Order => order;
    public int Depth => depth;
    public bool IsOpaque => opaque;
    public Coverage Coverage => field ??= new(this);
    public Halo Halo => field ??= new(Coverage);

    public override string ToString() => Path.GetFileNameWithoutExtension(file);
}
