using GoodAsNew.Shell;

namespace GoodAsNew.Backyard;

/// <summary>The tick under the finished garden: the player has seen it made new, and the chapter ends.</summary>
public sealed class CheckTask : Component
{
    public required OutDoorSelection outDoorSelection { get; init; }

    /// <summary>The button that this sits on.</summary>
    public required Node NextBtn { get; init; }

    public string PlayerPref { get; init; } = "";

    public void ShowRestPanel() => outDoorSelection.ShowResetPanel();
}
