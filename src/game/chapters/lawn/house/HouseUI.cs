using GoodAsNew.Common;

namespace GoodAsNew.Lawn;

/// <summary>
/// The house's new front, part by part: windows, door, steps, plants, paint and the canopy in the paint's colours, each
/// chosen on a bar; then the garden is seen whole, the fence mended, and the whole garden job is done.
/// </summary>
/// <remarks>The kit's ending opens the bars in turn and does the completion once a visit, however often a tick or Next is tapped.</remarks>
public sealed class HouseUI : SceneController
{
    /// <summary>The views: the front door and its windows, the front drawn back for the windows, and the whole garden.</summary>
    public const float DoorView = 5.5f, WindowsView = 6.33f, GardenView = 7.6f;

    public static readonly Vector2 AtTheDoor = new(0.81f, 3.1f), AtTheWindows = new(1.94f, 3.1f), AtTheGarden = new(1.13f, 0);

    /// <summary>Where the canopy settles over the bay window, in its parent's space.</summary>
    public static readonly Vector2 CanopyPlace = new(2.244f, 3.62f);

    /// <summary>Seconds of the camera's moves, the panels' rise and the parts' bounce into place.</summary>
    private const float Moves = 0.5f, Bounce = 0.3f;

    public required Camera _cam { get; init; }
    public required Chooser WindowsPanel { get; init; }
    public required Chooser DoorPanel { get; init; }
    public required Chooser StairsPanel { get; init; }
    public required Chooser PlantsPanel { get; init; }
    public required Chooser PaintPanel { get; init; }
    public required Node NextBtn { get; init; }
    public required Node FinalPar { get; init; }
    public required Node oldHouse { get; init; }
    public required Particles RewardPar { get; init; }
    public required Sprite _Path { get; init; }
    public required Picture[] _PathSp { get; init; }
    public required Sprite _Fountain { get; init; }
    public required Picture[] _FountainSp { get; init; }
    public required Sprite _Water { get; init; }
    public required Picture[] _WaterSp { get; init; }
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

    /// <summary>The spray's colour for each paint, grey, yellow and red.</summary>
    public required Colour[] PaintColor { get; init; }

    public required Particles ParColor { get; init; }
    public required Node HousePaint { get; init; }
    public required Sprite Cieling { get; init; }
    public required Chooser GreyCielingPanel { get; init; }
    public required Picture[] GreyCielingSp { get; init; }
    public required Chooser YellowCielingPanel { get; init; }
    public required Picture[] YellowCielingSp { get; init; }
    public required Chooser RedCielingPanel { get; init; }
    public required Picture[] RedCielingSp { get; init; }

    /// <summary>What was dull while the house was neglected, brightened at the end.</summary>
    public required Sprite[] _SpriteReset { get; init; }

    public required Sprite Fence { get; init; }
    public required Picture FenceSp { get; init; }

    /// <summary>A second camera field; every view here goes through <see cref="_cam"/>.</summary>
    public Camera? _Cam { get; init; }

    protected internal override Node NextButton => NextBtn;

    protected internal override Node Celebration => FinalPar;

    /// <summary>The bars that a ceiling is chosen on, by paint: grey, yellow, red.</summary>
    public Chooser[] CielingPanels => [GreyCielingPanel, YellowCielingPanel, RedCielingPanel];

    public void WindowsPanel_Work()
    {
        View(WindowsView, AtTheWindows);
        WindowsPanel.SlideIn();
    }

    public void WindowsClick(int i) => Pick(LawnKeys.WindowNumber, i, design =>
    {
        Window.Picture = WindowSp[design];
        Window.Show();
        Window.ScaleTo(1, Bounce).Eased(Ease.OutBounce);
    });

    public void DoorPanel_Work() => DoorPanel.SlideIn();

    public void DoorClick(int i) => Pick(LawnKeys.DoorNumber, i, design =>
    {
        Door.Picture = DoorSp[design];
        Door.Show();
        Door.ScaleTo(1, Bounce).Eased(Ease.OutBounce);
    });

    public void StairsPanel_Work() => StairsPanel.SlideIn();

    public void StairsClick(int i) => Pick(LawnKeys.StairsNumber, i, design => Stairs.Picture = StairsSp[design]);

    public void PlantsPanel_Work() => PlantsPanel.SlideIn();

    public void PlantsClick(int i) => Pick(LawnKeys.PlantsNumber, i, design =>
    {
        Plants.Picture = PlantsSp[design];
        Plants.FadeTo(1, 0.2f);
        Plants.ScaleTo(1, Bounce).Eased(Ease.OutBounce);
    });

    public void PaintPanel_Work() => PaintPanel.SlideIn();

    public void PaintClick(int i) => Pick(LawnKeys.PaintNumber, i, design =>
    {
        ParColor.Colour = PaintColor[design];
        Paint.Picture = PaintSp[design];
        Paint.Show();
        Paint.FadeTo(1, 1.1f);
        HousePaint.Show();
        ParColor.Play();
        OneShot.Play(Sounds.PaintSpray);
    });

    /// <summary>Opens the ceiling bar of the chosen paint; a paint outside the three opens none.</summary>
    public void Cieling_Work()
    {
        switch (Preferences.GetInt(LawnKeys.PaintNumber))
        {
            case 0:
                GreyCielingPanel_Work();
                break;
            case 1:
                YellowCielingPanel_Work();
                break;
            case 2:
                RedCielingPanel_Work();
                break;
        }
    }

    public void GreyCielingPanel_Work() => GreyCielingPanel.SlideIn();

    public void YellowCielingPanel_Work() => YellowCielingPanel.SlideIn();

    public void RedCielingPanel_Work() => RedCielingPanel.SlideIn();

    public void GreyCielingClick(int i) => PickCieling(i, GreyCielingSp);

    public void YellowCielingClick(int i) => PickCieling(i, YellowCielingSp);

    public void RedCielingClick(int i) => PickCieling(i, RedCielingSp);

    /// <summary>The house is done: the garden whole, the keys, the celebration and Next, once a visit.</summary>
    public void NextBtnArrive() => Ending.Complete();

    public void NextBtn_Click() => Ending.Next();

    protected internal override void Celebrating()
    {
        View(GardenView, AtTheGarden);
        Fence.Picture = FenceSp;
        foreach (var dull in _SpriteReset)
        {
            dull.TintTo(Colour.White, Bounce);
        }

        Preferences.SetInt(Keys.LawnComplete, 1);
    }

    protected override void Start()
    {
        View(DoorView, AtTheDoor);
        _Path.Picture = _PathSp.Variant(Preferences.GetInt(LawnKeys.PathNumber));
        _Fountain.Picture = _FountainSp.Variant(Preferences.GetInt(LawnKeys.TopNumber));
        _Water.Picture = _WaterSp.Variant(Preferences.GetInt(LawnKeys.TopNumber));
    }

    private void View(float size, Vector2 at)
    {
        _cam.ZoomTo(size, Moves);
        _cam.MoveTo(at, Moves);
    }

    /// <summary>Stores the pick, shows the design that the store now holds, and greets it with sparkles and a pop.</summary>
    private void Pick(string key, int design, Action<int> shows)
    {
        Preferences.SetInt(key, design);
        shows(Preferences.GetInt(key));
        RewardPar.Chime(Sounds.Pop);
    }

    private void PickCieling(int design, Picture[] colours)
    {
        Pick(LawnKeys.CielingNumber, design, chosen =>
        {
            Cieling.Picture = colours[chosen];
            Cieling.Show();
            Cieling.MoveTo(CanopyPlace, Bounce).Eased(Ease.OutBounce);
            Cieling.ScaleTo(1, Bounce);
        });
        oldHouse.Hide();
    }
}
