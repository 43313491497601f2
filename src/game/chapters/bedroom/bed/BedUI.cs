using GoodAsNew.Common;

namespace GoodAsNew.Bedroom;

/// <summary>The bed's ending, and the turn from its front back to the room, where the clean bed waits to be made up.</summary>
/// <remarks>It stands outside both views, since it hides one of them halfway through.</remarks>
public sealed class BedUI : SceneController
{
    /// <summary>How the camera frames the clean bed.</summary>
    public const float CleanView = 11.97f;

    public required Node NextBtn { get; init; }
    public required Node frontViewObj { get; init; }
    public required Node CleanBedView { get; init; }
    public required Node FinalPar { get; init; }
    public required Step IsoCleanBed { get; init; }
    public required Camera _cam { get; init; }
    public required Visual BlackImg { get; init; }

    protected internal override Node NextButton => NextBtn;

    protected internal override Node Celebration => FinalPar;

    /// <summary>From the front of the stripped bed to the room, for the bed to be made up.</summary>
    public void Switching_to_CleanBedIso() => Play(Switching());

    /// <summary>The job is done, once a visit: the keys, the report, the celebration and Next.</summary>
    public void NextBtnArrive() => Ending.Complete();

    public void NextBtn_Click() => Ending.Next();

    private IEnumerable<Wait> Switching()
    {
        _cam.ZoomTo(CleanView, 0.5f);
        _cam.MoveXTo(0, 0.5f);
        frontViewObj.MoveXTo(0, 0.5f);
        yield return 1;

        BlackImg.FadeTo(1, 0.5f);
        yield return 0.7f;

        frontViewObj.Hide();
        CleanBedView.Show();
        IsoCleanBed.Activate();
        BlackImg.FadeTo(0, 0.5f);
    }
}
