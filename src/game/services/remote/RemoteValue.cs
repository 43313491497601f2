namespace GoodAsNew.Services;

/// <summary>A configuration value and where it came from.</summary>
public record struct RemoteValue<T>(T Value, FetchSource Source);
