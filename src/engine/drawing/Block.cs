namespace GoodAsNew.Engine;

/// <summary>A rectangle of plain colour, for covers and fades.</summary>
public sealed class Block(Rect area) : Visual
{
    public Rect Area { get; set; } = area;

    internal override void Draw(DrawList list, Matrix3x2 toScreen, float opacity)
    {
        list.Begin(null, Glows ? Blend.Add : Blend.Over, Colour.Premultiplied(opacity), toScreen);
        list.Quad(Area, DrawList.WholeImage);
    }
}
