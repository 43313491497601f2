namespace GoodAsNew.Washroom;

/// <summary>The yellow wire's plug or socket.</summary>
public sealed class YellowSwitch : WireSwitch
{
    /// <summary>A press on the yellow plug is drawing its wire.</summary>
    public static bool startDrawYellow => Drawing<YellowSwitch>();

    /// <summary>The yellow wire is connected.</summary>
    public static bool OnCompleteYellow => Done<YellowSwitch>();
}
