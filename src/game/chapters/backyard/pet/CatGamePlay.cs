using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The cat's keys, her kerchief, lens and sunglasses choices, and the button that takes her back to the garden.</summary>
public sealed class CatGamePlay() : SceneController
{
    public required Sprite Romal { get; init; }
    public required Picture[] RomalImages { get; init; }
    public required Sprite LensLeft { get; init; }
    public required Sprite LensRIght { get; init; }
    public required Picture[] LensleftImages { get; init; }
    public required Picture[] LensRightImages { get; init; }
    public required Node Glasses { get; init; }
    public required Chooser RomalPanel { get; init; }
    public required Chooser LensPanel { get; init; }

    /// <summary>The final button.</summary>
    public required Node NextBtn { get; init; }

    public required Node FinalPar { get; init; }

    /// <summary>Offered with the final button: it puts her sunglasses on.</summary>
    public required Sprite GlassesBtn { get; init; }

    protected internal override Node NextButton => NextBtn;

    protected internal override Node Celebration => FinalPar;

    public void SetRomal(int no)
    {
        Romal.Picture = RomalImages[no];
        Romal.Show();
        Preferences.SetInt(BackyardKeys.Romal, no);
        Romal.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
    }

    public void SetLens(int no)
    {
        Preferences.SetInt(BackyardKeys.Lens, no);
        Show(LensLeft, LensleftImages[no]);
        Show(LensRIght, LensRightImages[no]);

        static void Show(Sprite lens, Picture design)
        {
            lens.Picture = design;
            lens.Show();
            lens.FadeTo(0, 0.01f);
            lens.FadeTo(1, 0.5f);
        }
    }

    public void SetGlasses()
    {
        Preferences.SetInt(BackyardKeys.Cat_Glasses, 1);
        Glasses.Scaled(1.2f).ScaleTo(1, 0.5f).Eased(Ease.OutBack);
    }

    /// <summary>The final button: the job is stored and the garden loads, once a visit however often it is pressed.</summary>
    public void LoadSelection() => Ending.Next();

    protected override void Start()
    {
        // A single touch is all that a mouse gives, so there is nothing to turn off here.
        Report.Start();
    }
}
