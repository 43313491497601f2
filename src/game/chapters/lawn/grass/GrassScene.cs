using GoodAsNew.Common;
using Art = GoodAsNew.Lawn.GrassArt;

namespace GoodAsNew.Lawn;

/// <summary>The client's front garden: cut down the old bush and the trees, feed the lawn with a drone, lay fresh turf and choose a path.</summary>
public sealed class GrassScene() : MiniGameScene(LawnScenes.Plan)
{
    /// <summary>Where the axe's chips fly from, above its grip, and where a hand holds the axe and the saw.</summary>
    private static readonly Vector2 AxeHead = new(0.2f, 2.05f), AxeGrip = new(0, 0.6f), SawGrip = new(0.35f, 0.65f);

    /// <summary>The chop: the axe's picture rises on its grip and bites, every time the blow sounds.</summary>
    private const float ChopSeconds = 0.45f, ChopTilt = 7;

    private static readonly Vector2 ChopRaised = new(0, 0.3f), ChopBites = new(0, -0.06f);

    /// <summary>One link's length along the bar, which the running chain moves by in a tenth of a second.</summary>
    private static readonly Vector2 ChainRuns = new(-0.14f, 0);

    /// <summary>The seconds that the drone takes along the lawn, held all the way, and how fast its rotors blur.</summary>
    private const float FlightSeconds = 6, RotorBeat = 0.06f;

    private const float PathFade = 0.3f;

    private static readonly ParticleStyle Chips = Effects.Crumbs with
    {
        Colours = [Colour.Hex(0x7a9a3e), Colour.Hex(0xc9a45a), Colour.Hex(0x8a6a48)],
        Rate = 10,
        Seconds = 2,
    };

    /// <summary>Pale chips that spurt from the cut and fall, for as long as the saw bites.</summary>
    private static readonly ParticleStyle Sawdust = Effects.Crumbs with
    {
        Colours = [Colour.Hex(0xf2d6a2), Colour.Hex(0xd9b27a), Colour.Hex(0xfff0cc)],
        Burst = 0,
        Rate = 24,
        Area = new(0.2f, 0.2f),
        Speed = (2.5f, 5),
        Size = (0.5f, 0.9f),
    };

    private static readonly ParticleStyle Feed = Effects.Mist with
    {
        Colours = [Colour.Hex(0xc8f0a0, 0.7f), Colour.Hex(0xf4f8e8, 0.6f)],
        Direction = -90,
        Spread = 22,
        Speed = (3, 5),
    };

    protected override void Wire()
    {
        ScreenFading.Over(this);
        Sprite(Art.Garden);
        Sprite(Art.OldHouse);
        Sprite(Art.OldFence);
        var damage = Sprite(Art.DamageGrass);
        var bare = Sprite(Art.BarePatches);
        var turf = Sprites(Art.Fresh);
        Array.ForEach(turf, piece => piece.Hide());
        var path = Sprite(Art.Path[0]).Hidden();
        var rightBush = Stem(Art.RightBush);
        var leftBush = Stem(Art.LeftBush);
        var rightTrunk = Stem(Art.RightTrunk);
        var leftTrunk = Stem(Art.LeftTrunk);

        var ui = Script(new GrassUI
        {
            PathPanel = new(Art.Swatch),
            NextBtn = Buttons.Next(),
            FinalPar = Effects.Celebration(Art.LawnArea),
            RewardPar = Effects.SparklesOver(Art.Path[0].Area, 0.6f),
        });
        ui.PathPanel.Calls(
            design =>
            {
                ui.PathClick(design);
                path.Picture = Art.Path[design];
                path.Faded(0).Show();
                path.FadeTo(1, PathFade);
            },
            ui.NextBtnArrive);

        var bush = Bush(rightBush, leftBush);
        var patches = Step(new PatchPlaced { Patches = turf });
        Link(bush, Tree(rightTrunk, leftTrunk), Drone(damage, bare), patches).Then(ui.PathPanel_Work);
        bush.BrushCuting_Start();
    }

    /// <summary>A stem stands on a point of its own, so that it falls from there, turning about it.</summary>
    private Sprite Stem(Picture picture) => Sprite(picture, Group(picture.Place));

    private BushCuttingObj Bush(Sprite right, Sprite left)
    {
        var home = Group(Art.AxeHome);
        var axe = Group(Art.ToolsIn, home).Hidden();
        axe.Order = ToolOrder;
        var picture = axe.Add(new Sprite(Art.Axe)).At(default);
        picture.FollowParentOrder();
        axe.Attach(Collider.Box(Art.Axe.Bounds.Grown(0.2f)));
        var drag = LawnToolDrag.Waiting(axe, new AxeDrag { RightStem = right, HandIndi = LawnToolDrag.HandOn(axe, AxeGrip) });

        var chop = new Clip(ChopSeconds) { Loops = true }
            .Move(picture, (0, default), (0.25f, ChopRaised), (0.38f, ChopBites), (ChopSeconds, default))
            .Turn(picture, (0, 0), (0.25f, ChopTilt), (0.38f, -ChopTilt / 2), (ChopSeconds, 0));

        return Step(new BushCuttingObj
        {
            _Cam = Camera,
            PosIn = Art.Axe.Place - Art.AxeHome,
            PosOut = Art.AxeOut - Art.AxeHome,
            _AxeDrag = drag,
            RightStem = right,
            LeftStem = left,
            AxeSp = picture,
            _axe = axe,
            _axeAnim = picture.Attach(new Animator(chop) { Enabled = false }),
            Par = Effects.Make(Chips, axe, AxeHead),
            DragHint = Hints.Carry(Art.Axe, Art.Axe.Place, Art.AxeAim, hold: 0.3f),
        });
    }

    private TreeCuttingObj Tree(Sprite right, Sprite left)
    {
        var home = Group(Art.SawHome);
        var saw = Sprite(Art.ChainSaw, home).At(Art.ToolsIn - Art.SawHome).Hidden();
        var chain = saw.Add(new Sprite(Art.SawChain)).At(default);
        chain.FollowParentOrder();
        var running = chain.Attach(new Animator(new Clip(0.1f) { Loops = true, Ease = Ease.Linear }.Move(chain, (0, default), (0.1f, ChainRuns))) { Enabled = false });
        var drag = LawnToolDrag.Waiting(saw, new ChainSawDrag { RightStem = right, SawAnim = running, HandIndi = LawnToolDrag.HandOn(saw, SawGrip) });

        return Step(new TreeCuttingObj
        {
            _Cam = Camera,
            PosIn = Art.ChainSaw.Place - Art.SawHome,
            PosOut = Art.SawOut - Art.SawHome,
            _ChainSawDrag = drag,
            RightStem = right,
            LeftStem = left,
            ChainSawSp = saw,
            Chain = chain,
            RightStemPar = Effects.WhenShown(Sawdust, World, Art.RightCut),
            LeftStemPar = Effects.WhenShown(Sawdust, World, Art.LeftCut),
            _ChainSaw = saw,
            _ChainSawAnim = running,
            DragHint = Hints.Carry(Art.ChainSaw, Art.ChainSaw.Place, Art.SawAim, hold: 0.3f),
        });
    }

    private DroneFly Drone(Sprite damage, Sprite bare)
    {
        var drone = Sprite(Art.Drone).At(Art.DroneStart).Hidden();
        var rotors = drone.Add(new Sprite(Art.Rotors)).At(default);
        var flight = new Clip(FlightSeconds) { Ease = Ease.Linear };
        var way = Art.DroneFlight;
        flight.Move(drone, [.. way.Select((point, index) => (FlightSeconds * index / (way.Length - 1), point))]);
        var beats = (int)(FlightSeconds / RotorBeat);
        flight.Stretch(rotors, [.. Enumerable.Range(0, beats + 1).Select(beat => (beat * RotorBeat, new Vector2(beat % 2 == 0 ? 1 : 0.7f, 1)))]);

        return Step(new DroneFly
        {
            _cam = Camera,
            PosIn = Art.DroneIn,
            HandAnim = Hints.Drag(Art.HoldSpot, Art.HoldSpot, hold: 2),
            FertilizerPar = Effects.WhenShown(Feed, drone, Art.Nozzle - Art.DroneIn),
            DamageGrass = damage,
            Patches = bare,
            Drone = drone,
            DroneAnim = drone.Attach(new Animator(flight) { Enabled = false }),
        });
    }

    /// <summary>The order that a garden tool rests at.</summary>
    private const int ToolOrder = 49;

    /// <summary>A hand drawn holding the tool, at its grip, shown while the player has it.</summary>
}
