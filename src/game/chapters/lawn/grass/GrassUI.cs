using GoodAsNew.Common;

namespace GoodAsNew.Lawn;

/// <summary>The grass scene's path chooser and its end: the job stored once a visit, the celebration, and Next to the garden.</summary>
public sealed class GrassUI : SceneController
{
    /// <summary>A button for each path.</summary>
    public required Chooser PathPanel { get; init; }

    public required Node NextBtn { get; init; }
    public required Node FinalPar { get; init; }

    /// <summary>Played on every choice.</summary>
    public required Particles RewardPar { get; init; }

    protected internal override Node NextButton => NextBtn;

    protected internal override Node Celebration => FinalPar;

    /// <summary>The path chooser rises.</summary>
    public void PathPanel_Work() => PathPanel.SlideIn();

    /// <summary>Stores the chosen path, with sparkles and their chime; the scene shows it.</summary>
    public void PathClick(int i)
    {
        Preferences.SetInt(LawnKeys.PathNumber, i);
        RewardPar.Chime();
    }

    /// <summary>The job is done, once a visit however often it is confirmed: the keys, the report, the celebration and Next.</summary>
    public void NextBtnArrive() => Ending.Complete();

    public void NextBtn_Click() => Ending.Next();
}
