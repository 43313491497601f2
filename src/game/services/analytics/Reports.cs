namespace GoodAsNew.Services;

/// <summary>Lets a tool watch the categorised events of a run as they are sent, and the faults that the services absorb.</summary>
public sealed class Reports
{
    /// <summary>Raised with the event's name and its JSON payload.</summary>
    public event Action<string, string>? Sent;

    /// <summary>Raised when a queued or delayed callback has thrown.</summary>
    public event Action<Exception>? Failed;

    internal void Add(string name, string payload) => Sent?.Invoke(name, payload);

    internal void Fail(Exception fault) => Failed?.Invoke(fault);
}
