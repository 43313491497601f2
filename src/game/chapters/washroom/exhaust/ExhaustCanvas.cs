using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The exhaust's keys, the chooser of its grill and its final screen.</summary>
public sealed class ExhaustCanvas() : SceneController
{
    public required Chooser Lid_Panel { get; init; }

    /// <summary>The grill as fitted, which shows each style as it is picked.</summary>
    public required Sprite FittedGrill { get; init; }

    public required Picture[] GrillStyles { get; init; }
    public required Particles Sparkles { get; init; }
    public required Node FinalPar { get; init; }
    public required Node NextBtn { get; init; }

    protected internal override Node NextButton => NextBtn;

    protected internal override Node Celebration => FinalPar;

    /// <summary>The grill is back in place: its styles slide up.</summary>
    public void Lid_Work() => Ending.Begin();

    /// <summary>A style's button; the ending stores its index.</summary>
    public void LidClick(int i)
    {
        FittedGrill.FadeInVariant(GrillStyles.Variant(i));
        FittedGrill.SpringIn();
        Sparkles.Chime();
    }

    /// <summary>The chooser's tick. However often it comes, the job completes once a visit, through the ending.</summary>
    public void LidNext() => Final_Scene();

    public void Final_Scene() => Ending.Complete();

    /// <remarks>The keys start afresh, so that a visit left half-way leaves the room's fan as it was, and no "Start" is sent.</remarks>
    protected override void Start()
    {
        Preferences.SetInt(WashroomKeys.Lid, 0);
        Preferences.SetInt(Job.DoneKey, 0);
    }
}
