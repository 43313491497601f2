namespace GoodAsNew.Washroom;

/// <summary>The red wire's plug or socket.</summary>
public sealed class RedSwitch : WireSwitch
{
    /// <summary>A press on the red plug is drawing its wire.</summary>
    public static bool startDrawRed => Drawing<RedSwitch>();

    /// <summary>The red wire is connected.</summary>
    public static bool OnCompleteRed => Done<RedSwitch>();
}
