/*
 * Stands in for the analytics service by recording reports as events, revenue or errors.
 */
using System.Text.Json;

namespace GoodAsNew.Services;

/// <summary>Records what it is sent.</summary>
internal sealed class LocalAnalytics(Machine machine) : StandIn("analytics", machine), IAnalytics
{
    /// <summary>
    /// Parsing hands the payload to Record as JSON, not as quoted text, and throws if it's
    /// malformed.
    /// </summary>
    public void ReportEvent(string name, string json) => Record("event", new { name, payload = JsonElement.Parse(json) });

    public void ReportRevenue(AdRevenue revenue) => Record("revenue", revenue);

    public void ReportError(Exception fault, string condition) => Record("error", new { condition, fault = fault.ToString() });
}
