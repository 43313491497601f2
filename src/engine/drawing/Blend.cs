namespace GoodAsNew.Engine;

/// <summary>How premultiplied pixels meet what is behind them.</summary>
public enum Blend
{
    Over,
    Add,
    Replace,
}
