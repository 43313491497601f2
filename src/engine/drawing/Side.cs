/*
 * Names a rectangle's edges, such as where a sprite's fill starts.
 */
namespace GoodAsNew.Engine;

public enum Side
{
    Left,
    Right,
    Bottom,
    Top,
}
