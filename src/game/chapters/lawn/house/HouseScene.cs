using GoodAsNew.Common;
using Art = GoodAsNew.Lawn.HouseArt;

namespace GoodAsNew.Lawn;

/// <summary>The client's house from her garden: knock out the broken door and windows, then give the front new parts and paint.</summary>
public sealed class HouseScene() : MiniGameScene(LawnScenes.Plan)
{
    /// <summary>Where the hammer is held from, on its handle below the head: the hand drawn on it, and what its swing turns about.</summary>
    private static readonly Vector2 HammerGrip = new(0.05f, -1.45f);

    /// <summary>
    /// Degrees that the hammer rests turned by: lying on the lawn, its handle to the left and its head low on the right, where
    /// the whole of it is in the first view and its head is out of the door's reach until the player brings it over.
    /// </summary>
    private const float HammerLies = -90;

    /// <summary>How the swing goes: the head lifts away and comes down on the wood, over and over.</summary>
    private const float SwingSeconds = 0.4f, SwingLift = -26, StrikesAt = 0.3f;

    /// <summary>How the new parts start before they bounce into place: a little smaller, the canopy higher still.</summary>
    private const float PartStarts = 0.85f, CanopyStarts = 0.6f;

    /// <summary>How far above its place the canopy starts.</summary>
    private static readonly Vector2 CanopyDrops = new(0, 0.8f);

    /// <summary>How dull the garden and the fence look until the house is done.</summary>
    private static readonly Colour Dull = new(0.8f, 0.78f, 0.7f, 1);

    /// <summary>The spray of each paint: grey, yellow and red.</summary>
    private static readonly Colour[] PaintColours = [Colour.Hex(0xc4ccd6), Colour.Hex(0xffd45a), Colour.Hex(0xe4674e)];

    protected override void Wire()
    {
        ScreenFading.Over(this);
        var garden = Sprite(Art.Garden);
        garden.Colour = Dull;
        var path = Sprite(Art.Path[0]);
        var fence = Sprite(Art.OldFence);
        fence.Colour = Dull;
        var fountainBase = Sprite(Art.FountainBase);
        fountainBase.Colour = Dull;
        var fountain = Sprite(Art.Fountain[0]);
        var water = Sprite(Art.Water[0]);

        var oldHouse = Sprite(Art.OldHouse);
        var doorOpenings = Sprite(Art.DoorOpenings);
        var openings = Sprite(Art.CleanOpenings).Hidden();
        var brokenDoor = Sprite(Art.BrokenDoor);
        var brokenWindow = Sprite(Art.BrokenWindow1);
        var roundWindow = Sprite(Art.BrokenWindow2);

        var paint = Sprite(Art.Paint[0]).Faded().Hidden();
        var windows = Sprite(Art.Window[0]).Scaled(PartStarts).Hidden();
        var door = Sprite(Art.Door[0]).Scaled(PartStarts).Hidden();
        var stairs = Sprite(Art.OldStairs);
        var plants = Sprite(Art.Plants[0]).Scaled(PartStarts).Faded();
        var canopy = Sprite(Art.GreyCeiling[0]).Set(part => part.Position += CanopyDrops).Scaled(CanopyStarts).Hidden();
        var spray = Group().Hidden();
        var mist = Particles(Effects.Mist with { Colours = [Colour.White with { A = 0.5f }], Area = Art.HouseArea.Size * 0.8f, Rate = 40, Seconds = 0.8f, Growth = 2 }, Art.HouseArea.Centre, spray);

        var ui = Script(new HouseUI
        {
            _cam = Camera,
            WindowsPanel = Bar(Art.WindowIcon),
            DoorPanel = Bar(Art.Door),
            StairsPanel = Bar(Art.Stairs),
            PlantsPanel = Bar(Art.Plants),
            PaintPanel = Bar(Art.Paint),
            NextBtn = Buttons.Next(),
            FinalPar = Effects.Celebration(Art.GardenArea),
            oldHouse = oldHouse,
            RewardPar = Particles(Effects.Sparkles with { Area = Art.HouseArea.Size * 0.6f }, Art.HouseArea.Centre),
            _Path = path,
            _PathSp = Art.Path,
            _Fountain = fountain,
            _FountainSp = Art.Fountain,
            _Water = water,
            _WaterSp = Art.Water,
            Window = windows,
            WindowSp = Art.Window,
            Door = door,
            DoorSp = Art.Door,
            Stairs = stairs,
            StairsSp = Art.Stairs,
            Plants = plants,
            PlantsSp = Art.Plants,
            Paint = paint,
            PaintSp = Art.Paint,
            PaintColor = PaintColours,
            ParColor = mist,
            HousePaint = spray,
            Cieling = canopy,
            GreyCielingPanel = Bar(Art.GreyCeiling),
            GreyCielingSp = Art.GreyCeiling,
            YellowCielingPanel = Bar(Art.YellowCeiling),
            YellowCielingSp = Art.YellowCeiling,
            RedCielingPanel = Bar(Art.RedCeiling),
            RedCielingSp = Art.RedCeiling,
            _SpriteReset = [garden, fence, fountainBase],
            Fence = fence,
            FenceSp = Art.Fence,
            _Cam = Camera,
        });

        var knocking = Knocking(brokenDoor, brokenWindow, roundWindow, openings, doorOpenings);
        Chain(knocking).Then(ui.Ending.Begin);

        var ending = ui.Ending;
        Offer(ui.WindowsPanel, ui.WindowsPanel_Work, ui.WindowsClick);
        Offer(ui.DoorPanel, ui.DoorPanel_Work, ui.DoorClick);
        Offer(ui.StairsPanel, ui.StairsPanel_Work, ui.StairsClick);
        Offer(ui.PlantsPanel, ui.PlantsPanel_Work, ui.PlantsClick);
        Offer(ui.PaintPanel, ui.PaintPanel_Work, ui.PaintClick);

        // One ceiling bar opens, the one of the chosen paint; its tick ends the job.
        Action<int>[] ceilings = [ui.GreyCielingClick, ui.YellowCielingClick, ui.RedCielingClick];
        ending.Then(ui.Cieling_Work, goOn =>
        {
            foreach (var (bar, click) in ui.CielingPanels.Zip(ceilings))
            {
                bar.Calls(click, goOn);
            }
        });

        // Each bar opens in turn; its picks show the design, and its tick closes it and opens the next.
        void Offer(Chooser bar, Action opens, Action<int> click) => ending.Then(opens, goOn => bar.Calls(click, goOn));
    }

    private HouseWindowObj Knocking(Sprite door, Sprite window, Sprite roundWindow, Node openings, Node doorOpenings)
    {
        var hammer = Tools.Make(ToolsArt.Hammer).At(Art.HammerStart).Turned(HammerLies);

        // The hammer's hops and turns are tweens on the hammer; its swing goes on a part of it, about the hand.
        hammer.Drawn = false;
        var grip = hammer.Add(new Node { Position = HammerGrip });
        grip.Stack(ToolsArt.Hammer, -HammerGrip);
        var blow = Sound(Sounds.HammerBlow);
        var swing = new Clip(SwingSeconds) { Loops = true }
            .Turn(grip, (0, 0), (StrikesAt * 0.6f, SwingLift), (StrikesAt, 0), (SwingSeconds, 0))
            .At(StrikesAt, blow.Play);
        var drag = LawnToolDrag.Waiting(hammer, new HouseWindowDrag { Stone = door, HandIndi = LawnToolDrag.HandOn(hammer, HammerGrip) });
        var step = Step(new HouseWindowObj
        {
            PosIn = Art.HammerRest,
            PosOut = Art.HammerExit,
            HammerDrag = drag,
            _Hammer = hammer,
            _HammerAnim = grip.Attach(new Animator(swing) { Enabled = false }),
            Door = door,
            Window1 = window,
            DoorPar = Effects.WhenShown(Effects.Crumbs with { Colours = [Colour.Hex(0x8a5a34), Colour.Hex(0x5a3a22)], Burst = 24 }, World, Art.DoorDebris),
            Window1Par = Effects.WhenShown(Effects.Crumbs with { Colours = [Colour.Hex(0xdff4ff), Colour.Hex(0x9cc8dc)], Burst = 20 }, World, Art.WindowDebris),
            Window2 = roundWindow,
            BlackWindow = openings,
            BlackWindow1 = doorOpenings,
            DoorSound = Sound(Sounds.DoorSplinter),
            GlassSound = Sound(Sounds.GlassBreak),
            _Cam = Camera,
            DragHint = Hints.Drag(Art.HammerRest, Art.KnockMark),
        });
        step.Node.Name = "HouseWindow";

        // The hammer has done its work once the screen is black, and goes with the broken door and windows.
        step.Then(hammer.Hide);
        return step;
    }

    private Chooser Bar(Picture[] designs) => new(designs);
}
