namespace GoodAsNew.Engine;

/// <summary>The three trees of nodes, from back to front. The last two are laid out in canvas pixels.</summary>
public enum Layer
{
    World,
    Ui,
    Overlay,
}
