namespace GoodAsNew.Washroom;

/// <summary>The green wire's plug or socket.</summary>
public sealed class GreenSwitch : WireSwitch
{
    /// <summary>A press on the green plug is drawing its wire.</summary>
    public static bool startDraw => Drawing<GreenSwitch>();

    /// <summary>The green wire is connected.</summary>
    public static bool OnComplete => Done<GreenSwitch>();
}
