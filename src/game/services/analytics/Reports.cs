namespace GoodAsNew.Services;

/// <summary>Lets a tool watch the categorised events of a run as they are sent.</summary>
public sealed class Reports
{
    /// <summary>Raised with the event's name and its JSON payload.</summary>
    public event Action<string, string>? Sent;

    internal void Add(string name, string payload) => Sent?.Invoke(name, payload);
}
