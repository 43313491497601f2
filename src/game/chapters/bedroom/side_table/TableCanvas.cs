using GoodAsNew.Common;

namespace GoodAsNew.Bedroom;

/// <summary>The side table's start and end: the sparkle over the finished table and the button back to the bedroom.</summary>
/// <remarks>The last buffing pass stores the job and counts it in the bedroom; no "Complete" is sent.</remarks>
public sealed class TableCanvas() : SceneController
{
    public required Node NextBtn { get; init; }
    public required Node FinalPar { get; init; }

    protected internal override Node NextButton => NextBtn;

    protected internal override Node Celebration => FinalPar;

    /// <summary>The Next button: back to the bedroom, once however often it is tapped.</summary>
    public void clickOnLevelSelection() => Ending.Next();

    protected override void Wake() => Ending.Reports = false;

    // A single touch is all that a mouse gives, so there is no multi-touch to turn off here.
    protected override void Start() => Report.Start();
}
