using GoodAsNew.Common;
using GoodAsNew.Shell;
using Art = GoodAsNew.Lawn.LawnSelectionArt;

namespace GoodAsNew.Lawn;

/// <summary>The client's front garden and the front of her house, as far as the jobs have come.</summary>
/// <remarks>
/// The house, the path, the fountain, the overgrown lawn and the trees are the close-ups' own drawings, each sheet scaled down
/// about its marker, so that a piece looks the same here as in its scene. Parts that a job brings are hidden, or transparent
/// where their view fades them in, until then.
/// </remarks>
public sealed class LawnGarden : HubRoom
{
    /// <summary>How far each close-up's sheet is scaled down here: the house's, the fountain's, the grass's trees and path, and the cage's.</summary>
    private const float HouseScale = 0.8f, FountainScale = 0.4f, TreesScale = 0.8f, PathScale = 0.67f, CageScale = 0.33f;

    /// <summary>How small a new part of the house, or a cage's new flowers and roof, starts before it bounces up to its size.</summary>
    private const float GrowFrom = 0.6f;

    /// <summary>How far above its place the balcony's canopy starts before it drops into place.</summary>
    private const float CielingDrop = 0.8f;

    // The layers of the garden, back to front
    private const int HouseOrder = -26, PathOrder = -23, GrassOrder = -20, TreesOrder = -19, BaseOrder = -16, FountainOrder = -15, TopOrder = -14, WaterOrder = -13, BirdsOrder = -16, CageDecorOrder = -14;

    private const int ClientOrder = 23;
    private const float ClientScale = 0.7f;

    /// <param name="flowers">The cage's flowers chooser.</param>
    /// <param name="roof">The cage's roof chooser.</param>
    public LawnGarden(Chooser flowers, Chooser roof)
        : base(LawnScenes.Plan)
    {
        Draw(Art.Room);
        var front = Add(new Node().At(Art.HouseFront).Scaled(HouseScale));
        BuildHouse(front);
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

    /// <summary>Draws a close-up's piece where its sheet has it, counted from a node that places and scales that sheet here.</summary>
    private static Sprite Draw(Picture picture, Node sheet, int order) => sheet.Add(new Sprite(picture)).Ordered(order);

    private void BuildGrass()
    {
        var path = Draw(GrassArt.Path[0], Add(new Node().At(Art.Path).Scaled(PathScale)), PathOrder).Faded();
        var trees = Add(new Node().At(Art.Trees).Scaled(TreesScale));
        foreach (var tree in new[] { GrassArt.LeftTrunk, GrassArt.LeftBush, GrassArt.RightBush, GrassArt.RightTrunk })
        {
            Draw(tree, trees, TreesOrder);
        }

        Grass = Attach(new GrassHandler
        {
            HeavyGrass = Draw(GrassArt.DamageGrass, Add(new Node().At(Art.LawnGrass)), GrassOrder),
            TreeBushes = trees,
            Path = path,
            PathSp = GrassArt.Path,
            FinalPar = FinalPar<GrassHandler>(Art.GrassArea),
        });
    }

    private void BuildFountain()
    {
        var fountain = Add(new Node().At(Art.Fountain).Scaled(FountainScale));
        var shine = Draw(FountainArt.NewFountain, fountain, BaseOrder);
        shine.Colour = Colour.White with { A = 0 };
        var muddy = Draw(FountainArt.WashedFountain, fountain, FountainOrder);
        var top = Draw(FountainArt.Top[0], fountain, TopOrder).Hidden();
        var water = Draw(FountainArt.Water[0], fountain, WaterOrder);
        water.Colour = Colour.White with { A = 0 };
        Fountain = Attach(new FountainHandler
        {
            MuddyFountain = muddy,
            ShineBase = shine,
            Top = top,
            TopSp = FountainArt.Top,
            Water = water,
            WaterSp = FountainArt.Water,
            FinalPar = FinalPar<FountainHandler>(Art.FountainArea),
        });
    }

    /// <summary>
    /// The cage scene's cage with its two birds between its back and its front bars: rusty, with its droppings, old perch, old net
    /// and broken door, and then mended in brass with new net.
    /// </summary>
    private void BuildCage(Chooser flowers, Chooser roof)
    {
        var dirty = Add(new Node());
        var clean = Add(new Node()).Hidden();
        foreach (var (cage, back, front) in new[] { (dirty, Art.DirtyCageBack, Art.DirtyCageFront), (clean, Art.CleanCageBack, Art.CleanCageFront) })
        {
            cage.Add(new Sprite(back));
            var birds = cage.Add(new Node().At(Art.Cage).Scaled(CageScale));
            Array.ForEach([BirdCageArt.RedBird, BirdCageArt.RedWing, BirdCageArt.YellowBird, BirdCageArt.YellowWing], bird => Draw(bird, birds, BirdsOrder));
            cage.Add(new Sprite(front));
        }

        Cage = Attach(new CageHandler
        {
            _cam = Scene.Current.Camera,
            DirtyCage = dirty,
            CleanCage = clean,
            FlowersPanel = flowers,
            RoofPanel = roof,
            _flowers = Draw(Art.CageFlowers[0]).Ordered(CageDecorOrder).Faded().Scaled(GrowFrom),
            FlowerSp = Art.CageFlowers,
            _roof = Draw(Art.CageRoof[0]).Ordered(CageDecorOrder).Faded().Scaled(GrowFrom),
            roofSp = Art.CageRoof,
            FinalPar = FinalPar<CageHandler>(Art.CageArea),
        });
    }

    /// <summary>The house scene's house: the old one with its broken door and windows, and the parts that the scene chose, in its order.</summary>
    private void BuildHouse(Node front)
    {
        Draw(Art.HouseBase);
        var old = front.Add(new Node());
        foreach (var part in new[] { HouseArt.OldHouse, HouseArt.DoorOpenings, HouseArt.BrokenDoor, HouseArt.BrokenWindow1, HouseArt.BrokenWindow2 })
        {
            Draw(part, old, HouseOrder);
        }

        var paint = Draw(HouseArt.Paint[0], front, HouseOrder).Faded().Hidden();
        var window = Draw(HouseArt.Window[0], front, HouseOrder).Scaled(GrowFrom).Hidden();
        var door = Draw(HouseArt.Door[0], front, HouseOrder).Scaled(GrowFrom).Hidden();
        var stairs = Draw(HouseArt.OldStairs, front, HouseOrder);
        var plants = Draw(HouseArt.Plants[0], front, HouseOrder).Faded().Scaled(GrowFrom);
        var cieling = Draw(HouseArt.GreyCeiling[0], front, HouseOrder).Scaled(GrowFrom).Hidden();
        cieling.Y += CielingDrop;
        House = Attach(new House_Handler
        {
            Window = window,
            WindowSp = HouseArt.Window,
            Door = door,
            DoorSp = HouseArt.Door,
            Stairs = stairs,
            StairsSp = HouseArt.Stairs,
            Plants = plants,
            PlantsSp = HouseArt.Plants,
            Paint = paint,
            PaintSp = HouseArt.Paint,
            Cieling = cieling,
            GreyCielingSp = HouseArt.GreyCeiling,
            YellowCielingSp = HouseArt.YellowCeiling,
            RedCielingSp = HouseArt.RedCeiling,
            Fence = Draw(Art.OldFence),
            FenceSp = Art.Fence,
            OldHouse = old,
            FinalPar = FinalPar<House_Handler>(Art.HouseArea),
        });
    }
}
