using GoodAsNew.Common;
using Art = GoodAsNew.Lawn.BirdCageArt;

namespace GoodAsNew.Lawn;

/// <summary>
/// The client's old bird cage: the birds into the travel cage, the litter emptied, the rubbish binned, the old net cut off and new
/// net fitted, the ground dug; then the new hinge, the decorations, the plants, and the birds home again.
/// </summary>
public sealed class BirdCageScene() : MiniGameScene(LawnScenes.Plan)
{
    /// <summary>How high above their places the decorations wait before they drop in, and how far below its bed the plants wait.</summary>
    private const float DropsFrom = 3, GrowsFrom = 1.2f;

    /// <summary>How large a piece of new net is while it lies on the lawn.</summary>
    private const float PieceOnTheLawn = 0.8f;

    /// <summary>Bits of rusty wire that fall the length of a strip of old net as it is snipped.</summary>
    private static readonly ParticleStyle WireBits = Effects.Crumbs with
    {
        Pictures = [Art.WireBit],
        Colours = [Colour.White, Colour.Hex(0xd8b090)],
        Burst = 12,
        Area = new(0.9f, 7),
        Speed = (0.3f, 1.2f),
        Spread = 180,
        Lift = -9,
        Life = (0.8f, 1.3f),
        Size = (1.1f, 1.7f),
        Spin = 300,
    };

    /// <summary>How much smaller a piece of rubbish is once it lies in the bin.</summary>
    private const float InTheBin = 0.6f;

    /// <summary>The name of the round button that shields the plants, by which a player's script finds it.</summary>
    public const string ShieldButtonName = "ShieldButton";

    /// <summary>Where the shield's button stands, above the bottom of the screen, in canvas pixels.</summary>
    private static readonly Vector2 ShieldButtonAt = new(0, Chooser.OpenY);

    /// <summary>The shield's button is as large as a design on a bar.</summary>
    public const float ButtonScale = 1;

    /// <summary>Where the tapping hand presses on a button, from its middle.</summary>
    private static readonly Vector2 TapOnButton = new(30, -30);

    protected override void Wire()
    {
        ScreenFading.Over(this);
        Sprite(Art.Garden);
        var droppings = Sprite(Art.Droppings);
        // Each cage in two layers, its back behind the birds and its front bars before them.
        var finalCage = Group().Hidden();
        Sprites([Art.FinalCage, Art.FinalCageFront], finalCage);
        // The old cage, its broken door and its bent perch, which the repaired cage replaces.
        var oldParts = Group();
        Sprites([Art.OldCage, Art.OldCageFront, Art.OldDoor, Art.OldPerch], oldParts);
        var hinge = Sprite(Art.Hinge).Hidden();
        var (red, yellow) = (Bird(Art.RedBird, Art.RedWing), Bird(Art.YellowBird, Art.YellowWing));
        var (cage, door) = TravelCage();

        var birds = Birds(cage, door, red, yellow);
        var litter = Litter(droppings);
        var trash = Trash();
        var cutting = Cutting();
        var placing = Placing();
        var (shovel, digging) = Digging();
        placing.Then(shovel.Show);
        digging.Then(shovel.Hide);

        var ui = Controller(cage, door, red, yellow, finalCage, oldParts, hinge);
        Chain(birds, litter, trash, cutting, placing, digging).Then(ui.Ending.Begin);
    }

    /// <summary>A bird on its perch, with a wing that flaps while it flies.</summary>
    private Sprite Bird(Picture body, Picture wingPicture)
    {
        var bird = Sprite(body).With(Collider.Box(body.Bounds.Grown(0.2f)));
        var wing = bird.Place(new Sprite(wingPicture));
        // At rest the wing folds and stays still, so that a waiting scene costs nothing to draw.
        var resting = new Clip(0.2f).Turn(wing, (0, 0), (0.2f, 0));
        var flapping = new Clip(0.24f) { Loops = true, Ease = Ease.Linear }.Turn(wing, (0, 0), (0.12f, -45), (0.24f, 0));
        bird.Attach(new Animator(resting).When(BirdInCageDrag.Fly, flapping));
        return bird;
    }

    /// <summary>The travel cage, off the screen's right until it is called for, with its door shut.</summary>
    private (Sprite Cage, Sprite Door) TravelCage()
    {
        var cage = Sprite(Art.TravelCage);
        cage.Place(new Sprite(Art.TravelCageFront));
        var door = cage.Place(new Sprite(Art.TravelDoor));
        cage.At(Art.TravelCageIn).Hide();
        return (cage, door);
    }

    private BirdInCageObj Birds(Sprite cage, Sprite door, Sprite red, Sprite yellow)
    {
        var hand = Hints.Drag(red.Position, BirdInCageObj.CageStands);
        return Step(new BirdInCageObj
        {
            _Cam = Camera,
            Cage = cage,
            CageDoor = door,
            PosOut = Art.TravelCageOut,
            _RedBird_Drag = Drag(red),
            _YellowBird_Drag = Drag(yellow),
            HandAnim = hand,
            DragHint = hand,
            CageCloseSound = Sound(Sounds.CageShut),
        });

        BirdInCageDrag Drag(Sprite bird)
        {
            var drag = bird.Attach(new BirdInCageDrag
            {
                _Animator = bird.Get<Animator>()!,
                HandAnim = hand,
                _Cage = cage,
                HeldSound = Sound(Sounds.Flutter),
            });
            drag.Enabled = false;
            return drag;
        }
    }

    /// <summary>The bag comes to the tray; as the litter fills it, the droppings go from the tray.</summary>
    private BirdLitterObj Litter(Sprite droppings)
    {
        var bag = Sprite(Art.LitterBag).At(Tools.Entrance).Hidden();
        bag.Drawn = false;
        var sack = bag.Stack(Art.LitterBag);
        var inBag = bag.AddPart(Art.Litter).Ordered(Art.Litter.Order).Faded();
        var shaking = new Clip(BirdLitterObj.Filling + 0.3f)
            .Turn(sack, (0, 0), (0.6f, -5), (1.4f, 4), (2.2f, -5), (3, 4), (3.8f, -5), (4.6f, 3), (5.3f, 0))
            .Fade(droppings, (0, 1), (BirdLitterObj.Filling, 0));
        return Step(new BirdLitterObj
        {
            _Cam = Camera,
            PosIn = Art.BagIn,
            LitterBag = bag,
            LitterBagAnim = bag.Attach(new Animator(shaking) { Enabled = false }),
            LitterSp = inBag,
            SoundLitter = Sound(Sounds.LitterPour),
        });
    }

    private CageTrashWork Trash()
    {
        var bin = Tools.Bin();
        var mouth = bin.Add(new Node { Position = default });
        var pieces = Pieces(Art.Can, Art.SeedPacket, Art.Newspaper, Art.Bottle, Art.ToyBell);
        var step = Step(new CageTrashWork
        {
            DustBin = bin,
            PosIn = Art.BinIn,
            PosOut = Art.BinOut,
            DraggableTrash = pieces,
            _cam = Camera,
            DragHint = Hints.Drag(Art.Can.Place, Art.BinIn),
        });

        foreach (var piece in pieces)
        {
            piece.Attach(new BedTrash { destObj = mouth, _Scale = new(InTheBin) }).OnDustbinFull += step.DustBinWork;
        }

        return step;
    }

    /// <summary>The cutter and the old net's two panels, whose strips shrink as the cutter's clip calls for them.</summary>
    private NetCuttingObj Cutting()
    {
        var (left, leftStrips) = Panel(Art.NetLeft, Art.NetLeftStrip);
        var (right, rightStrips) = Panel(Art.NetRight, Art.NetRightStrip);
        var marker = Sprite(Art.CutMarker).Hidden();
        var snips = Sound(Sounds.Snips);
        var bits = Effects.Make(WireBits, World);
        var net = Script(new CuttingAnimNet
        {
            cage1Bone = leftStrips,
            cage2Bone = rightStrips,
            Cage1 = left,
            Cage2 = right,
            SpringCutSound = snips,
            SnipBits = bits,
            GivesWay = Sound(Sounds.WireGives),
        });

        // The cutter's drawing works along the seam while its jaw snaps, and calls the net's moments.
        var cutter = Tools.Make(Art.Cutter).Ordered(Art.Cutter.Order);
        cutter.Drawn = false;
        var body = cutter.Stack(Art.Cutter);
        var jaw = body.AddPart(Art.CutterJaw);
        const float Snipping = 11.5f, Panel2 = 5.3f;
        var clip = new Clip(Snipping)
            .Shift(body, (0, default), (2.5f, new(0, 0.5f)), (5, default), (7.5f, new(0, 0.5f)), (10, default), (Snipping, default))
            .At(0, net.CutSound)
            .At(0.1f, net.Cage1Working)
            .At(Panel2, net.Cage2Working);
        var drag = LawnToolDrag.Waiting(cutter, new CutterDrag { HandIndi = marker });

        var step = Step(new NetCuttingObj
        {
            _Cam = Camera,
            PosIn = Art.CutterRest,
            _cutterDrag = drag,
            Cutter = cutter,
            CutterHand = jaw,
            CutterAnim = cutter.Attach(new Animator(clip) { Enabled = false }),
            AllNets = [left, right],
            DragHint = Hints.Drag(Art.CutterRest, Art.CutMarker.Place),
        });
        net.OnAnimComp += step.WorkOnComplete;
        return step;

        (Sprite Panel, Node[] Strips) Panel(Picture frame, Picture[] strips)
        {
            var panel = Sprite(frame);
            return (panel, [.. strips.Select(strip => (Node)panel.AddPart(strip))]);
        }
    }

    /// <summary>The roll, which unrolls a piece of net at a time, and the two pieces with their places on the cage.</summary>
    private NetPlacingObj Placing()
    {
        var placed = new[] { Sprite(Art.PlacedNet1).Faded(), Sprite(Art.PlacedNet2).Faded() };
        var rests = new[] { Art.NetPiece1Rest, Art.NetPiece2Rest };
        var pieces = placed.Select((place, index) =>
        {
            var piece = Sprite(Art.NetPiece).At(rests[index]).Scaled(PieceOnTheLawn).Hidden();
            piece.Attach(Collider.Box(Art.NetPiece.Bounds.Grown(0.2f)));
            piece.Attach(new NetPlacingDrag { PlacedNet = place });
            return piece;
        }).ToArray();

        // The roll's drawing shivers as it unrolls a sheet of net along the lawn, and its jaw snips the sheet off.
        var roll = Tools.Make(Art.NetRoll).Ordered(Art.NetRoll.Order);
        roll.Drawn = false;
        var body = roll.Stack(Art.NetRoll);
        var sheet = body.Add(new Sprite(Art.NetPiece).At(Art.NetPiece1Rest - NetPlacingObj.Unrolling)).Scaled(0);
        var jaw = body.AddPart(Art.RollJaw);
        var sounds = roll.Attach(new NetRollAnim { CutterHand = jaw, CutSound = Sound(Sounds.RollSnip), RollOpen = Sound(Sounds.NetUnroll) });
        const float Unrolled = 1.2f, Cut = 2;
        var clip = new Clip(Cut)
            .Shift(body, (0, default), (0.3f, new(0.08f, 0)), (0.6f, default), (0.9f, new(0.08f, 0)), (Unrolled, default))
            .Scale(sheet, (0, 0), (Unrolled, PieceOnTheLawn), (Cut - 0.05f, PieceOnTheLawn), (Cut, 0))
            .At(0, sounds.RollSoundStart)
            .At(Unrolled, sounds.RollSoundStopt)
            .At(Unrolled + 0.1f, sounds.ANimStart)
            .At(Cut, sounds.NextWork);

        var step = Step(new NetPlacingObj
        {
            _Cam = Camera,
            PosOut = Art.RollAside,
            NetRoll = roll,
            NetRollAnim = roll.Attach(new Animator(clip) { Enabled = false }),
            Net_working1 = pieces[0],
            Net_working2 = pieces[1],
            PNet_working3 = Sprite(Art.NetTrim1).Hidden(),
            PNet_working4 = Sprite(Art.NetTrim2).Hidden(),
            _NetSound = Sound(Sounds.NetFit),
            DragHint = Hints.Drag(rests[0], placed[0].Position),
        });
        sounds.OnAnimComp += step.AnimOnComp;
        return step;
    }

    /// <summary>The shovel, whose blade digs three times over the weeds, which fade as the bed shows through.</summary>
    private (Sprite Shovel, ShovelAuto Step) Digging()
    {
        Sprite(Art.DugBed);
        var weeds = Sprite(Art.Weeds);
        var clods = Mask(Art.EarthClods);
        clods.Node.Hide();
        clods.TakesInput = true;
        clods.Enabled = false;
        var mud = Effects.WhenShown(Effects.Crumbs with { Colours = [Colour.Hex(0x6a4228), Colour.Hex(0x8a5e3a)] }, World, Art.DigSpot).Hidden();
        var shovel = Sprite(Art.Shovel).Hidden();
        shovel.Drawn = false;
        var blade = shovel.Stack(Art.Shovel);

        ShovelAuto step = null!;
        const float Dig = 1.5f, Digs = 3;
        var clip = new Clip(Dig * Digs) { Ease = Ease.InOutSine }.Fade(weeds, (0, 1), (Dig * Digs - 0.1f, 0));
        var (moves, turns) = (new List<(float, Vector2)>(), new List<(float, float)>());
        for (var dig = 0; dig < Digs; dig++)
        {
            var at = dig * Dig;
            moves.AddRange([(at, default), (at + 0.4f, new(0, -0.45f)), (at + 0.9f, new(0.1f, -0.3f)), (at + Dig, default)]);
            turns.AddRange([(at, 0), (at + 0.4f, 0), (at + 0.9f, 25), (at + Dig, 0)]);
            clip.At(at + 0.35f, () => step.ShovelSound())
                .At(at + 0.4f, () => step.EnableScratch())
                .At(at + 0.45f, mud.Show)
                .At(at + 1.2f, () => step.DisableScratch());
        }

        clip.Shift(blade, [.. moves]).Turn(blade, [.. turns]).AtEnd(() => step.NextWork());
        step = Step(new ShovelAuto
        {
            _ShovelAnim = shovel.Attach(new Animator(clip) { Enabled = false }),
            MudPar = mud,
            HandIndi = Hints.Drag(Art.DigSpot, Art.DigSpot, hold: 2),
            Mask = clods,
            ShvelSound = Sound(Sounds.Dig),
        });
        return (shovel, step);
    }

    private CageUI Controller(Sprite cage, Sprite door, Sprite red, Sprite yellow, Node finalCage, Node oldParts, Sprite hinge)
    {
        var house = Holder(Art.BirdHouse1.Place - new Vector2(0, CageUI.HouseHangs)).Place(new Sprite(Art.BirdHouse[0]));
        house.At(new(0, CageUI.HouseHangs + DropsFrom)).Hide();
        var plants = Holder(Art.Plants.Place - new Vector2(0, CageUI.PlantsStand)).Place(new Sprite(Art.Plants));
        plants.At(new(0, CageUI.PlantsStand - GrowsFrom)).Hide();

        var (hingePanel, housePanel, perchPanel, flowerPanel, bowlPanel) =
            (new Chooser([Art.Hinge]), new Chooser(Art.BirdHouse), new Chooser(Art.Perch), new Chooser(Art.FlowerPot), new Chooser(Art.Bowl));
        var ui = Script(new CageUI
        {
            HingePanel = hingePanel,
            HousePanel = housePanel,
            PerchPanel = perchPanel,
            FlowerPanel = flowerPanel,
            BowlPanel = bowlPanel,
            NextBtn = Buttons.Next(),
            FinalPar = Effects.Celebration(Art.FinalCage.Area),
            RewardPar = Effects.SparklesOver(Art.FinalCage.Area.Grown(-1), 0.8f),
            _cam = Camera,
            _BirdHouse = house,
            BirdHouseSp = Art.BirdHouse,
            PerchObj = Dropping(Art.Perch),
            FlowerObj = Dropping(Art.FlowerPot),
            BowlObj = Dropping(Art.Bowl),
            Plants = plants,
            Sheld = Sprite(Art.Shield).Hidden(),
            _cage = cage,
            _CageDoor = door,
            _RedBirdAnim = red.Get<Animator>()!,
            _YellowBirdAnim = yellow.Get<Animator>()!,
            FinalCage = finalCage,
            Doorsprites = oldParts,
            ParrotSound = Sound(Sounds.Chirps),
            NewHinge = hinge,
        });

        hingePanel.Picked += _ => ui.HingeClick();
        hingePanel.Confirmed += hingePanel.Hide;
        housePanel.Calls(ui.HouseClick, () => { });
        perchPanel.Calls(ui.PerchClick, () => { });
        flowerPanel.Calls(ui.FlowerClick, () => { });
        bowlPanel.Calls(ui.BowlClick, () => { });
        var shield = ShieldButton(ui);
        ui.Ending
            .Then(ui.HingePanel_Work, goOn => hingePanel.Confirmed += goOn)
            .Then(ui.HingeFix_Next, goOn => housePanel.Confirmed += goOn)
            .Then(ui.PerchPanel_Work, goOn => perchPanel.Confirmed += goOn)
            .Then(ui.FlowerPanel_Work, goOn => flowerPanel.Confirmed += goOn)
            .Then(ui.BowlPanel_Work, goOn => bowlPanel.Confirmed += goOn)
            .Then(() => Offer(shield), _ => { });
        return ui;

        Node Holder(Vector2 at) => Group(at);

        // Each design waits above its place, in a holder there, and drops into it when it is chosen.
        Node[] Dropping(Picture[] designs) =>
            [.. designs.Select(design => Holder(design.Place).Place(new Sprite(design)).At(new(0, DropsFrom)).Hidden())];
    }

    private static void Offer(Node button)
    {
        button.Show();
        button.ScaleTo(ButtonScale, 0.3f).Eased(Ease.OutBack);
    }

    /// <summary>The round button that shields the plants and sends the birds home, once.</summary>
    private static Node ShieldButton(CageUI ui)
    {
        var button = Buttons.Make(Anchors.Bottom(), UiArt.Slot, null, ShieldButtonAt).Scaled(0).Named(ShieldButtonName).Hidden();
        var fit = 128 / Math.Max(Art.ShieldButton.Bounds.Width, Art.ShieldButton.Bounds.Height);
        button.Children[0].Stack(Art.ShieldButton, -Art.ShieldButton.Bounds.Centre * fit).SetScale(fit);
        Hints.Tap(TapOnButton, button).Show();
        return button.OnClick(() =>
        {
            button.Hide();
            ui.PlantsSheld();
        });
    }
}
