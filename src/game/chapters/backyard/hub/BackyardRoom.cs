/*
 * Builds the garden in its constructor: the backdrop and decoration are drawn first, then the
 * pool, the car and the cat, each attached as a renewal component that holds its dirty and clean
 * nodes. The decoration sprites stay reachable as properties, so that the hub can pass them to
 * OutDoorSelection, while a story calls Decorate to restore the stored choices. The family is
 * added afterwards, through AddMother and AddBaby.
 */
using GoodAsNew.Common;
using GoodAsNew.Shell;
using Art = GoodAsNew.Backyard.SelectionOutDoorArt;

namespace GoodAsNew.Backyard;

/// <summary>Gran's garden: the car, the cat and the pool as far as they have come, and the house, the lawn and the trees behind them.</summary>
/// <remarks>The float, the chair and the shade are hidden, and the house, the lawn and the trees run down, until the hub or the story shows the decoration.</remarks>
public sealed class BackyardRoom : HubRoom
{
    private const int MotherOrder = 23, BabyOrder = 24;
    private const float BabyScale = 0.86f;

    public BackyardRoom()
        : base(BackyardScenes.Plan)
    {
        Draw(Art.Room);
        Trees = Draw(Art.BareTrees);
        House = Draw(Art.OldHouse);
        Grass = Draw(Art.DryGrass);
        // The gloom is as strong as the share of work left when the room is built, and at 0 it
        // isn't shown; nothing here updates it later.
        Draw(Art.Gloom).Faded(WorkLeft).Shown = WorkLeft > 0;
        BuildPool();
        PoolToy = Draw(Art.Toy[0]).Hidden();
        PoolToy.Attach(new WaterFloat());
        Chair = Draw(Art.Chair[0]).Hidden();
        Umbrella = Draw(Art.Umbrella[0]).Hidden();
        BuildCar();
        BuildCat();
    }

    public Sprite Trees { get; }
    public Sprite House { get; }
    public Sprite Grass { get; }
    public Sprite PoolToy { get; }
    public Sprite Chair { get; }
    public Sprite Umbrella { get; }

    public Figure AddMother(Vector2? spot = null) => Add(Cast.Mother().At(spot ?? Art.Mother).Ordered(MotherOrder));

    public Figure AddBaby(Vector2 spot, bool sitting = true) => Add(Cast.Baby(sitting).Scaled(BabyScale).At(spot).Ordered(BabyOrder));

    /// <summary>Shows the garden's decoration as the store has it: for the story, which comes after the hub has stored it.</summary>
    public void Decorate()
    {
        // The float, chair and shade have several designs, so each passes its picture set and two
        // keys; the house, lawn and trees have one new picture and one key.
        OutDoorSelection.Restore(PoolToy, Art.Toy, Keys.OutDoorToySeleced, Keys.ToyNo);
        OutDoorSelection.Restore(Chair, Art.Chair, Keys.OutDoorChairSeleced, Keys.PoolChairNo);
        OutDoorSelection.Restore(Umbrella, Art.Umbrella, Keys.OutDoorumbrellaSeleced, Keys.umbrellaNo);
        OutDoorSelection.Restore(House, Art.House, Keys.OutDoorHouse);
        OutDoorSelection.Restore(Grass, Art.Grass, Keys.OutDoorGrass);
        OutDoorSelection.Restore(Trees, Art.Trees, Keys.OutDoorTress);
    }

    private void BuildPool()
    {
        // Each crack is drawn under its own pool's group, and PoolSelection hides both cracks
        // whichever pool is showing.
        var dirty = Group(Art.DirtyPool);
        var clean = Group(Art.Pool).Hidden();
        Attach(new PoolSelection
        {
            DirtyPool = dirty,
            CleanedPool = clean,
            CreakOnDirty = Draw(Art.DirtyPoolCrack, dirty),
            CreakedTile = Draw(Art.PoolCrack, clean),
            FinalPar = FinalPar<PoolSelection>(Art.PoolArea),
        });
    }

    private void BuildCar()
    {
        // The parts share one hidden group, so the whole clean car is switched by a single node.
        // Tyre, paint, body and roof are drawn before the initializer, which then runs its own
        // Draw calls from top to bottom; moving a property there changes the drawing sequence.
        var clean = Group().Hidden();
        var tyre = Draw(Art.Tyre[0], clean);
        var paint = Draw(Art.Paint[0], clean);
        Draw(Art.Car, clean);
        var roof = Draw(Art.Roof[0], clean);
        Attach(new CarIsometric
        {
            DirtyCar = Draw(Art.DirtyCar),
            CleanedCar = clean,
            Tyre = tyre,
            TyreSprite = Art.Tyre,
            BodyColor = paint,
            BodyColorSprites = Art.Paint,
            roof = roof,
            roofSprites = Art.Roof,
            Sunroof = Draw(Art.Sunroof, clean).Hidden(),
            Grill = Draw(Art.Grill[0], clean),
            GrillSprite = Art.Grill,
            LightLeft = Draw(Art.HeadlightLeft[0], clean),
            lightLeftSprites = Art.HeadlightLeft,
            LightRight = Draw(Art.HeadlightRight[0], clean),
            LightRightSprites = Art.HeadlightRight,
            Bumper = Draw(Art.Bumper[0], clean),
            BumperSprits = Art.Bumper,
            FinalPar = FinalPar<CarIsometric>(Art.CarArea),
        });
    }

    private void BuildCat()
    {
        // The glasses start hidden and are shown by Renewed if their key is set. The lens starts
        // hidden too, and CatIsomatricControler neither shows it nor lists it among its designs.
        var clean = Group(Art.Cat).Hidden();
        Attach(new CatIsomatricControler
        {
            DirtyCat = Draw(Art.DirtyCat),
            CleanedCat = clean,
            Collar = Draw(Art.Collar[0], clean),
            CollarImages = Art.Collar,
            Glasses = Draw(Art.Glasses, clean).Hidden(),
            Lens = Draw(Art.Lens[0], clean).Hidden(),
            lensImages = Art.Lens,
            FinalPar = FinalPar<CatIsomatricControler>(Art.CatArea),
        });
    }
}
