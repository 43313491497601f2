namespace GoodAsNew.Washroom;

/// <summary>The brush paints the tub's side a bright new colour.</summary>
public sealed class TabPaintHandler : CoatHandler
{
    public required string EventName { get; init; }

    protected override string Label => EventName;

    protected override float Settling => 0;
}
