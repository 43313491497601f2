using GoodAsNew.Common;
using GoodAsNew.Shell;
using Art = GoodAsNew.Lawn.LawnSelectionArt;

namespace GoodAsNew.Lawn;

/// <summary>The client's front garden and the front of her house, as far as the jobs have come.</summary>
/// <remarks>
/// The mended house stands behind the old one, which hides it until the house job; the path, the fountain's water and the cage's
/// flowers and roof are transparent until their views fade them in.
/// </remarks>
public sealed class LawnGarden : HubRoom
{
    /// <summary>How small a new part of the house, or a cage's new flowers and roof, starts before it bounces up to its size.</summary>
    private const float GrowFrom = 0.6f;

    private const int ClientOrder = 23;
    private const float ClientScale = 0.7f;

    /// <summary>How far above its place the porch ceiling starts before it drops into place.</summary>
    private const float CielingDrop = 0.8f;

    /// <param name="flowers">The cage's flowers chooser.</param>
    /// <param name="roof">The cage's roof chooser.</param>
    public LawnGarden(Chooser flowers, Chooser roof)
        : base(LawnScenes.Plan)
    {
        Draw(Art.Room);
        BuildHouse();
        BuildGrass();
        BuildFountain();
        BuildCage(flowers, roof);
    }

    public GrassHandler Grass { get; private set; } = null!;
    public FountainHandler Fountain { get; private set; } = null!;
    public CageHandler Cage { get; private set; } = null!;
    public House_Handler House { get; private set; } = null!;

    /// <summary>The client, in her garden.</summary>
    public Figure AddClient() => Add(Cast.Gardener().Scaled(ClientScale).At(Art.Client).Ordered(ClientOrder));

    private void BuildGrass()
    {
        var path = Draw(Art.Path[0]).Faded();
        Grass = Attach(new GrassHandler
        {
            HeavyGrass = Draw(Art.HeavyGrass),
            TreeBushes = Draw(Art.TreeBushes),
            Path = path,
            PathSp = Art.Path,
            FinalPar = FinalPar<GrassHandler>(Art.GrassArea),
        });
    }

    private void BuildFountain()
    {
        var shine = Draw(Art.FountainBase);
        shine.Colour = Colour.White with { A = 0 };
        var muddy = Draw(Art.MuddyFountain);
        var top = Draw(Art.Top[0]).Hidden();
        var water = Draw(Art.Water[0]);
        water.Colour = Colour.White with { A = 0 };
        Fountain = Attach(new FountainHandler
        {
            MuddyFountain = muddy,
            ShineBase = shine,
            Top = top,
            TopSp = Art.Top,
            Water = water,
            WaterSp = Art.Water,
            FinalPar = FinalPar<FountainHandler>(Art.FountainArea),
        });
    }

    private void BuildCage(Chooser flowers, Chooser roof)
    {
        Cage = Attach(new CageHandler
        {
            _cam = Scene.Current.Camera,
            DirtyCage = Draw(Art.DirtyCage),
            CleanCage = Draw(Art.CleanCage).Hidden(),
            FlowersPanel = flowers,
            RoofPanel = roof,
            _flowers = Draw(Art.CageFlowers[0]).Faded().Scaled(GrowFrom),
            FlowerSp = Art.CageFlowers,
            _roof = Draw(Art.CageRoof[0]).Faded().Scaled(GrowFrom),
            roofSp = Art.CageRoof,
            FinalPar = FinalPar<CageHandler>(Art.CageArea),
        });
    }

    private void BuildHouse()
    {
        Draw(Art.House);
        var paint = Draw(Art.Paint[0]).Faded().Hidden();
        var window = Draw(Art.Window[0]).Scaled(GrowFrom).Hidden();
        var door = Draw(Art.Door[0]).Scaled(GrowFrom).Hidden();
        var cieling = Draw(Art.GreyCeiling[0]).Scaled(GrowFrom).Hidden();
        cieling.Y += CielingDrop;
        var stairs = Draw(Art.Stairs[0]);
        var plants = Draw(Art.Plants[0]).Faded().Scaled(GrowFrom);
        var old = Draw(Art.OldHouse);
        House = Attach(new House_Handler
        {
            Window = window,
            WindowSp = Art.Window,
            Door = door,
            DoorSp = Art.Door,
            Stairs = stairs,
            StairsSp = Art.Stairs,
            Plants = plants,
            PlantsSp = Art.Plants,
            Paint = paint,
            PaintSp = Art.Paint,
            Cieling = cieling,
            GreyCielingSp = Art.GreyCeiling,
            YellowCielingSp = Art.YellowCeiling,
            RedCielingSp = Art.RedCeiling,
            Fence = Draw(Art.OldFence),
            FenceSp = Art.Fence,
            OldHouse = old,
            FinalPar = FinalPar<House_Handler>(Art.HouseArea),
        });
    }
}
