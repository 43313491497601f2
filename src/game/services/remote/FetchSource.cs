namespace GoodAsNew.Services;

/// <summary>Where a configuration value came from.</summary>
public enum FetchSource
{
    StaticValue,
    RemoteValue,
    DefaultValue,
}
