using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.Lawn;

/// <summary>
/// The house front: shabby until the house job; then the mended house in the designs it chose. Its visit ends the client's job,
/// and 2 s later the house's next cycle begins: the store is cleared and the first chapter's story opens.
/// </summary>
public sealed class House_Handler : RoomDisplay
{
    /// <summary>Where the porch ceiling settles, over the door.</summary>
    public static readonly Vector2 CielingPlace = new(2.244f, 3.62f);

    /// <summary>How long the finished house shows before the store is cleared, and how long after that the story opens.</summary>
    public const float ResetAfter = 2, StoryAfter = 0.2f;

    private const float GrowSeconds = 0.3f, PlantsFade = 0.2f;

    public required Sprite Window { get; init; }
    public required Picture[] WindowSp { get; init; }
    public required Sprite Door { get; init; }
    public required Picture[] DoorSp { get; init; }
    public required Sprite Stairs { get; init; }
    public required Picture[] StairsSp { get; init; }
    public required Sprite Plants { get; init; }
    public required Picture[] PlantsSp { get; init; }
    public required Sprite Paint { get; init; }
    public required Picture[] PaintSp { get; init; }

    public required Sprite Cieling { get; init; }
    public required Picture[] GreyCielingSp { get; init; }
    public required Picture[] YellowCielingSp { get; init; }
    public required Picture[] RedCielingSp { get; init; }

    public required Sprite Fence { get; init; }
    public required Picture FenceSp { get; init; }
    public required Node OldHouse { get; init; }

    /// <summary>Whether this visit ends the job.</summary>
    public bool IsEnding { get; private set; }

    public void WindowsClick()
    {
        Window.Picture = WindowSp.Variant(Preferences.GetInt(LawnKeys.WindowNumber));
        Window.Show();
        Window.ScaleTo(1, GrowSeconds).Eased(Ease.OutBounce);
    }

    public void DoorClick()
    {
        Door.Picture = DoorSp.Variant(Preferences.GetInt(LawnKeys.DoorNumber));
        Door.Show();
        Door.ScaleTo(1, GrowSeconds).Eased(Ease.OutBounce);
    }

    public void StairsClick() => Stairs.Picture = StairsSp.Variant(Preferences.GetInt(LawnKeys.StairsNumber));

    public void PlantsClick()
    {
        Plants.Picture = PlantsSp.Variant(Preferences.GetInt(LawnKeys.PlantsNumber));
        Plants.FadeTo(1, PlantsFade);
        Plants.ScaleTo(1, GrowSeconds).Eased(Ease.OutBounce);
    }

    public void PaintClick()
    {
        Paint.Picture = PaintSp.Variant(Preferences.GetInt(LawnKeys.PaintNumber));
        Paint.Show();
        Paint.FadeTo(1, GrowSeconds);
    }

    public void Cieling_Work()
    {
        switch (Preferences.GetInt(LawnKeys.PaintNumber))
        {
            case 0:
                GreyCielingClick();
                break;
            case 1:
                YellowCielingClick();
                break;
            case 2:
                RedCielingClick();
                break;
        }

        OldHouse.Hide();
    }

    public void GreyCielingClick() => CielingSet(GreyCielingSp);

    public void YellowCielingClick() => CielingSet(YellowCielingSp);

    public void RedCielingClick() => CielingSet(RedCielingSp);

    /// <summary>Clears the store and writes the four keys that begin the house's next cycle.</summary>
    public void ResetGame() => NewLevels_Data.StartAgain(Preferences);

    /// <summary>Ends the job: 2 s on, the store is cleared; 0.2 s after that, the first chapter's story. It ends with the visit.</summary>
    public void GameReset() => Play(Reset());

    protected override void Start()
    {
        if (!IsDone)
        {
            return;
        }

        IsEnding = true;
        Preferences.SetInt(Keys.LawnComplete, 1);
        Preferences.SetInt(Keys.LawnPlayBtn, 0);
        Fence.Picture = FenceSp;
        WindowsClick();
        DoorClick();
        StairsClick();
        PlantsClick();
        PaintClick();
        Cieling_Work();
        Celebrate();
        GameReset();
    }

    private void CielingSet(Picture[] designs)
    {
        Cieling.Picture = designs.Variant(Preferences.GetInt(LawnKeys.CielingNumber));
        Cieling.Show();
        Cieling.MoveTo(CielingPlace, GrowSeconds).Eased(Ease.OutBounce);
        Cieling.ScaleTo(1, GrowSeconds);
    }

    private IEnumerable<Wait> Reset()
    {
        yield return ResetAfter;
        ResetGame();
        yield return StoryAfter;
        Wayfinder.Visit(NewLevels_Data._instance.NewScenes[Preferences.GetInt(Keys.RemoteLevels)]);
    }
}
