/*
 * The constructor draws the room area by area and reads the saved progress as it goes. Each Build
 * method draws the pictures of one area, old and new together, and attaches a display component
 * that holds them; the new ones mostly start hidden. The display then puts the player's choices in
 * place. Some details, such as the cold, the painting's tilt and the leak, are settled here
 * directly from IsDone.
 */
using GoodAsNew.Common;
using GoodAsNew.Shell;
using static GoodAsNew.LivingRoom.SelectionArt;

namespace GoodAsNew.LivingRoom;

/// <summary>The whole living room with the work done so far, without people or buttons: the hub and the story both show it.</summary>
public sealed class Room : HubRoom
{
    /// <summary>The fireplace's size here, against its size in its own scene.</summary>
    private const float FireScale = 0.47f;

    private const float FamilyScale = 0.88f;
    private const int FamilyOrder = 20;

    private static readonly ParticleStyle Snow = new()
    {
        Pictures = [EffectsArt.Dot],
        Rate = 6,
        Area = new(0.4f, 0.4f),
        Life = (1.8f, 2.6f),
        Speed = (1.2f, 2.2f),
        Direction = 205,
        Spread = 20,
        Lift = -0.5f,
        Size = (0.35f, 0.7f),
    };

    public Room()
        : base(LivingRoomScenes.Plan)
    {
        Wall = BuildWall();
        BuildWindow();
        BuildFireplace();
        BuildChair();
        BuildCeiling();
        GarbageItems = [.. Garbage.Select(piece => Draw(piece))];
        // Decided once, while the room is being built, so a Room that already exists does not lose
        // the cold when the fireplace is finished.
        if (!IsDone(Keys.FirePlace_Comp))
        {
            Draw(Cold);
        }
    }

    public WallSelectionScene Wall { get; }

    /// <summary>The rubbish on the floor, which only the first look at the room shows.</summary>
    public Node[] GarbageItems { get; }

    /// <summary>Sizes a figure to the furniture and puts it in front of it.</summary>
    public static Figure Stand(Figure figure, Node parent, Vector2 spot) => parent.Add(figure.At(spot).Scaled(FamilyScale).Ordered(FamilyOrder));

    private WallSelectionScene BuildWall()
    {
        // One hidden parent for the tidy things and the new wallpaper, so that they can be shown
        // together.
        var cleaned = Group(Keepsakes, TeaTable, Plant, Blocks).Hidden();
        // Designs drawn here with index 0 are only starting pictures; the arrays beside them hold
        // the full choice. The painting hangs 9 degrees askew until the fireplace is done, in
        // keeping with the fireplace scene, where lighting the fire straightens it.
        return Attach(new WallSelectionScene
        {
            CleanedWall = cleaned,
            WallTexture = Draw(SelectionArt.Wall[0], cleaned),
            WallTextures = SelectionArt.Wall,
            DirtyWall = Draw(DirtyWall),
            FloorTexture = Draw(OldFloor),
            FloorTextures = Floor,
            Capra = Group(DustySideboard, DustSheet, Cartons),
            OldRoof = Draw(OldRoof),
            Rug_Sp = Draw(Rug[0]).Hidden(),
            Rugs_Sprites = Rug,
            OldPainting = Draw(Painting).Turned(IsDone(Keys.FirePlace_Comp) ? 0 : 9),
            WallFrame_Sp = Draw(Frame[0]).Hidden(),
            Frame_Sprites = Frame,
            RoofLamp_Sp = Draw(RoofLamp[0]).At(RoofLampStowed).Hidden(),
            Lamp_Sprites = RoofLamp,
            WallLamp_Sp = Draw(WallLamp[0]).Scaled(0).Hidden(),
            WallLamp_Sprites = WallLamp,
            RewardSound = Add(new Sound(Sounds.RewardSound)),
            FinalPar = FinalPar<WallSelectionScene>(DirtyWall.Area),
        });
    }

    private void BuildWindow()
    {
        var rags = Draw(Rags);
        // The snow is a child of the rags, so the draught's place in the room is turned into an
        // offset from theirs.
        Effects.WhenShown(Snow, rags, Draught - Rags.Place).Show();
        Attach(new WindowSelection
        {
            WindowSp = Draw(DirtyWindow),
            ClearWindowSprite = ClearWindow,
            dirtyWindowCurtan = rags,
            NewCurtan = Draw(Curtain[0]).Hidden(),
            CurtansSprites = Curtain,
            BrokenHandle = Draw(BrokenHandle),
            FinalPar = FinalPar<WindowSelection>(ClearWindow.Area),
        });
    }

    private void BuildFireplace()
    {
        // Built at full size and scaled down as a whole, flames and sparks included. It stays
        // hidden, and its sound with it, until FirePlaceUpgradation brings it out among its clean
        // nodes.
        var fire = HearthFire.Build(this, Embers).Scaled(FireScale).Hidden();
        fire.Add(new Sound(Sounds.Fire) { Volume = 0.12f, PlaysWhenShown = true });
        var comforts = Group(Ornaments, HearthRug).Hidden();
        // A slow stretch of 5 percent and back, which makes the cat seem to breathe. Being a child
        // of the comforts, the cat appears only with them.
        Draw(Cat, comforts).ScaleYTo(1.05f, 1.6f).Eased(Ease.InOutSine).Looped(Tween.Forever, Loop.Yoyo);
        Attach(new FirePlaceUpgradation
        {
            FirePlace_Sp = Draw(ColdFireplace),
            CleanFireplace = CleanFireplace,
            Variation_Sp = Draw(Surround[0]).Hidden(),
            Fixed_Variations = Surround,
            DecorationItem = comforts,
            Wood = Draw(Logs).Hidden(),
            Fire = fire,
            FinalPar = FinalPar<FirePlaceUpgradation>(CleanFireplace.Area),
        });
    }

    private void BuildChair()
    {
        Group(FloorLamp, ChairShadow);
        var chair = Draw(WornChair);
        // The upholstery, cushion, arm and dirt are children of the chair, so they turn with it
        // when it rocks. The display is kept because its FinalPar's name is also the key that
        // tells whether the celebration has been seen.
        var display = Attach(new ChairUpgradation
        {
            Chair_Sp = chair,
            FixedOldChair = WornChair,
            FixedCleanChair = CleanChair,
            Poshish_Sp = Draw(TornUpholstery, chair),
            Poshish = Upholstery,
            Cushion_Sp = Draw(Cushion[0], chair).Hidden(),
            Cushion = Cushion,
            Arm = Draw(ChairArm, chair).Hidden(),
            Dirt = Draw(ChairDirt, chair),
            FinalPar = FinalPar<ChairUpgradation>(CleanChair.Area),
        });
        Group(Lamplight, Knitting).Shown = IsDone(LivingRoomKeys.RockingChairComp);

        // It rocks only on the visit that celebrates it: so large a moving picture is dear once the room is full.
        if (IsDone(LivingRoomKeys.RockingChairComp) && !IsDone(display.FinalPar.Name))
        {
            chair.Turned(-1.5f).TurnTo(2, 1.5f).Eased(Ease.InOutSine).Looped(Tween.Forever, Loop.Yoyo);
        }
    }

    private void BuildCeiling()
    {
        var mended = IsDone(LivingRoomKeys.CeilingScene);
        var leaking = Group(WornCeiling, Bucket);
        // The opposite of the node that holds the new ceiling below, so exactly one of the two is
        // shown.
        leaking.Shown = !mended;
        var drop = Draw(Drip, leaking);
        // The drop swells until 1.2 seconds, falls from 1.3 to 2.2, and is shrunk to nothing by
        // 2.22, just after the drip sounds. The rest of the 2.6 seconds is a pause, and hides the
        // jump back to the top.
        drop.Attach(new Animator(new Clip(2.6f) { Loops = true, Ease = Ease.InQuad }
            .Scale(drop, (0, 0), (1.2f, 1), (2.2f, 1), (2.22f, 0))
            .Move(drop, (1.3f, Drip.Place), (2.2f, DripLanding))
            .At(2.2f, static () => OneShot.Play(Sounds.Drip, 0.1f))));

        Add(new Node { Shown = mended }).Attach(new CeilingOnSelection
        {
            Chandlier = Draw(Chandelier[0]),
            ChandlierSprites = Chandelier,
            CeilingObjMain = Draw(SelectionArt.Ceiling[0]).Hidden(),
            CeilingSprites = SelectionArt.Ceiling,
            FinalPar = FinalPar<CeilingOnSelection>(SelectionArt.Ceiling[0].Area),
        });
    }
}
