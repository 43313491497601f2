namespace GoodAsNew.Services;

/// <summary>The attribution service's token for each milestone, under the milestone's name.</summary>
public sealed record MilestoneTokens
{
    public string Session_x2 { get; init; } = "u1hx6f";
    public string Session_x5 { get; init; } = "q9wtl4";
    public string Mode_Room { get; init; } = "d8zo5c";
    public string Mode_Kitchen { get; init; } = "w3jm0v";
    public string Mode_Bathroom { get; init; } = "f4ys9e";
    public string Mode_Bedroom { get; init; } = "x7bp2l";
}
