using GoodAsNew.Common;
using GoodAsNew.Services;

namespace GoodAsNew.Bedroom;

/// <summary>
/// The rug's controller: it reports the start, fades the old dinginess as the wiping passes uncover it, and owns the rug
/// chooser, whose second and third rugs are each unlocked once a cycle of the house by a rewarded ad.
/// </summary>
/// <remarks>The rug sends no "Complete". Its last step stores the job; Next leads back to the bedroom.</remarks>
public sealed class MatScene() : SceneController
{
    /// <summary>How much the rug swells as a design is picked, and in how long each way.</summary>
    public const float PulseScale = 1.1f, PulseSeconds = 0.2f;

    /// <summary>How high the rug chooser stands, above Next.</summary>
    public const float ChooserY = 330;

    /// <summary>Where an ad badge sits on its rug's button, and how big.</summary>
    public const float BadgeScale = 0.55f;

    public static readonly Vector2 BadgeCorner = new(46, 46);

    /// <summary>Seconds in which each pass's dinginess fades: long, so that it goes on clearing under the next work.</summary>
    public static readonly float[] LayerFades = [30, 15, 10];

    public static MatScene Instance => Run.Current.Require<MatScene>();

    /// <summary>The rug that shows the one chosen.</summary>
    public required Sprite mat { get; init; }

    /// <summary>The rugs, by their number.</summary>
    public required Picture[] matImages { get; init; }

    /// <summary>The ad badges on rugs 1 and 2.</summary>
    public required Node[] rewardedIcon { get; init; }

    public required Sprite[] firstStepLayers { get; init; }
    public required Sprite[] secondStepLayers { get; init; }
    public required Sprite[] thirdStepLayers { get; init; }

    /// <summary>The three rugs to pick from.</summary>
    public required Chooser RugOptions { get; init; }

    public required Node NextBtn { get; init; }
    public Node? FinalPar { get; init; }

    protected internal override Node NextButton => NextBtn;

    protected internal override Node? Celebration => FinalPar;

    /// <summary>The placement of the ad that unlocks a rug.</summary>
    public static string Placement(int no) => $"Mat_{no}_Seleceted";

    /// <summary>Whether a rug may be laid without an ad. The key of rug 2 holds 2, not 1.</summary>
    public bool IsUnlocked(int no) => no == 0 || Preferences.GetInt(BedroomKeys.RugUnlocked(no)) == no;

    /// <summary>Lays a rug, or asks for the ad that unlocks it; the rug swells and settles either way.</summary>
    public void SetMat(int no)
    {
        if (IsUnlocked(no))
        {
            Lay(no);
        }
        else
        {
            // The rug stays as it was until the ad has granted its reward, and so does the chooser's mark.
            AdsManager.Instance.ShowRewarded(() => Unlock(no), Placement(no));
            RugOptions.Mark(Preferences.GetInt(BedroomKeys.RugNumber));
        }

        mat.ScaleTo(PulseScale, PulseSeconds).Then(() => mat.ScaleTo(1, PulseSeconds));
    }

    /// <summary>Next: back to the bedroom, once.</summary>
    public void LoadSelection() => Ending.Next();

    /// <summary>A wiping pass is done: the dinginess that it uncovered fades away.</summary>
    public void doOfStepLayers(int number)
    {
        Sprite[]? layers = number switch
        {
            0 => firstStepLayers,
            1 => secondStepLayers,
            2 => thirdStepLayers,
            _ => null,
        };

        foreach (var layer in layers ?? [])
        {
            layer.FadeTo(0, LayerFades[number]);
        }
    }

    protected override void Wake() => Ending.Reports = false;

    protected override void Start()
    {
        Report.Start();
        for (var no = 1; no <= rewardedIcon.Length; no++)
        {
            rewardedIcon[no - 1].Shown = !IsUnlocked(no);
        }
    }

    private void Lay(int no)
    {
        mat.Picture = matImages[no];
        Preferences.SetInt(BedroomKeys.RugNumber, no);
        RugOptions.Mark(no);
    }

    private void Unlock(int no)
    {
        Lay(no);
        Preferences.SetInt(BedroomKeys.RugUnlocked(no), no);
        rewardedIcon[no - 1].Hide();
    }
}
