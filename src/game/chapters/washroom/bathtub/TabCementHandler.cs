namespace GoodAsNew.Washroom;

/// <summary>The trowel lays cement over the filled crack.</summary>
public sealed class TabCementHandler : CoatHandler
{
    public required string eVENTnAME { get; init; }

    protected override string Label => eVENTnAME;

    protected override float Settling => 1;
}
