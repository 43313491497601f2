namespace GoodAsNew.Engine;

/// <summary>A node that draws something.</summary>
public abstract class Visual : Node
{
    /// <summary>Multiplies what is drawn. Unlike <see cref="Node.Opacity"/>, it leaves the children alone.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour with { A = value };
    }

    /// <summary>Switches only the drawing off: children, colliders and scripts go on.</summary>
    public bool Drawn { get; set; } = true;

    /// <summary>Adds its light to what is behind instead of covering it.</summary>
    public bool Glows { get; set; }

    /// <summary>The pictures that the node may draw, for the host to load ahead.</summary>
    public virtual IEnumerable<Picture> Pictures => [];

    /// <summary>Where the host's list last drew it, and in which of its frames: see <see cref="DrawList.Steadiness"/>.</summary>
    internal (Matrix3x2 ToScreen, int Frame) Held { get; set; }

    /// <param name="toScreen">From the node's own space to screen pixels.</param>
    internal abstract void Draw(DrawList list, Matrix3x2 toScreen, float opacity);
}
