namespace GoodAsNew.Engine;

/// <summary>How a tween goes on after each pass.</summary>
public enum Loop
{
    Restart,
    Yoyo,
    Incremental,
}
