using GoodAsNew.Services;

namespace GoodAsNew.Common;

/// <summary>Tells analytics how far the player has come in the scene.</summary>
public static class Report
{
    public static void Step(string label) => AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, Scene.Current.Name, label);

    public static void Start() => Step("Start");

    public static void Complete() => Step("Complete");
}
