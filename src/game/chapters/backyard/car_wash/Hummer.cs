namespace GoodAsNew.Backyard;

/// <summary>Holds the bonnet's hammer and its step together; it does nothing by itself.</summary>
/// <remarks>Its hammer can't share its class's name here, so the field is <see cref="HummerObj"/>.</remarks>
public sealed class Hummer : Component
{
    public Node? HummerObj { get; init; }
    public BonnetRepair? BonnetRepair { get; init; }
}
