using GoodAsNew.Common;
using Art = GoodAsNew.Bedroom.BedArt;

namespace GoodAsNew.Bedroom;

/// <summary>The client's old bed: clear the rubbish, carve the headboard, strip the paint, and make up the clean bed.</summary>
public sealed class BedScene() : MiniGameScene(BedroomScenes.Plan)
{
    /// <summary>How the camera frames the front of the bed while the paint comes off.</summary>
    public const float FrontView = 10.5f;

    /// <summary>Seconds of holding that carve the whole design.</summary>
    public const float CarvingSeconds = 6;

    /// <summary>How much smaller a piece of rubbish is once it lies in the bin.</summary>
    private const float InTheBin = 0.7f;

    /// <summary>How the props start, before they bounce onto the bed: smaller, and higher.</summary>
    private const float PropStarts = 0.6f;

    /// <summary>How much larger the carving's tools are drawn than usual, so that they read from the camera's distance.</summary>
    private const float FarBack = 1.5f;

    private static readonly Vector2 PropsDrop = new(0, 2.5f);

    /// <summary>Where the prop buttons stand across the bottom of the screen, in canvas pixels, and how far below it they wait.</summary>
    private const float ButtonSpacing = 170, ButtonsDown = -160;

    /// <summary>Seconds between the hammer's blows.</summary>
    private const float Blow = 0.5f;

    /// <summary>Degrees that the hammer lies turned by, its face down on the chisel's handle, and that it tips back by as it rises.</summary>
    private const float HammerStrikes = 90, HammerTips = 18;

    /// <summary>How far the hammer rises between blows.</summary>
    private static readonly Vector2 HammerRises = new(0, 0.7f);

    private Node iso = null!, front = null!, clean = null!;

    protected override void Wire()
    {
        iso = Group();
        front = Group().Hidden();
        clean = Group().Hidden();
        Sprites([Art.Room, Art.RoomDust, Art.BedShadow], iso);
        var oldHead = Sprite(Art.OldHeadboard, iso);
        var carving = Sprite(Art.Carving, iso);
        var carved = Sprite(Art.CarvedHeadboard, iso).Hidden();
        Sprites([Art.OldFrame, Art.OldFoot], iso);
        Sprites([Art.FrontRoom, Art.FrontPainted], front);
        var stripped = Sprite(Art.FrontStripped, front);
        stripped.Alpha = 0;

        Sprites([Art.Room, Art.BedShadow, Art.CarvedHeadboard, Art.NewFrame], clean);
        var mattress = Prop(Art.Mattress);
        var sheet = Prop(Art.Bedsheet).Scaled(1);
        var pillow = Prop(Art.Pillow);
        Sprite(Art.NewFoot, clean);

        var black = Covers.Black();
        var props = Props(mattress, sheet, pillow);
        var ui = Script(new BedUI
        {
            NextBtn = Buttons.Next(),
            frontViewObj = front,
            CleanBedView = clean,
            FinalPar = Effects.Celebration(Art.NewFrame.Area),
            IsoCleanBed = props,
            _cam = Camera,
            BlackImg = black,
        });

        var paint = Paint(stripped);
        var carvingStep = Carving(oldHead, carving, carved, black);
        Chain(Trash(), carvingStep, Switch(paint, black));
        paint.Then(ui.Switching_to_CleanBedIso);
        props.Then(ui.NextBtnArrive);

        Sprite Prop(Picture picture) => Sprite(picture, clean).At(picture.Place + PropsDrop).Scaled(PropStarts).Hidden();
    }

    private BedTrashWork Trash()
    {
        var bin = Tools.Bin();
        var mouth = bin.Add(new Node { Position = default });
        var pieces = Pieces(Art.Can, Art.Paper, Art.Crisps, Art.Peel, Art.Sock);
        var step = Step(new BedTrashWork
        {
            DustBin = bin,
            PosIn = Art.BinRest,
            DraggableTrash = pieces,
            _cam = Camera,
            DragHint = Hints.Drag(Art.Can.Place, Art.BinRest),
        });

        foreach (var piece in pieces)
        {
            iso.Place(piece);

            // Held, a piece shows lifted: a little larger than it lies.
            piece.Stack(piece.Picture).Scaled(1.1f).Hidden();
            piece.Attach(new BedTrash { destObj = mouth, _Scale = new(InTheBin) }).OnDustbinFull += step.DustBinWork;
        }

        return step;
    }

    private DesignDigging Carving(Sprite oldHead, Sprite grooves, Sprite carved, Visual black)
    {
        // Larger than tools usually are, since the camera stands far back for the carving.
        var chisel = Tools.Make(Art.Chisel, iso).Scaled(FarBack);
        var hammer = Tools.Make(ToolsArt.Hammer, iso).Scaled(FarBack).Turned(HammerStrikes);
        var chips = Effects.WhenShown(Effects.Crumbs with { Colours = [Colour.Hex(0xf6cf94), Colour.Hex(0xb27a48)] }, chisel).Hidden();
        grooves.Fill = 0;
        grooves.FillFrom = Side.Left;
        var blows = grooves.Attach(new SoundOnAnim { _Sound = Sound(Sounds.ChiselBlow) });

        var path = Art.CarvePath;
        var lift = Art.HammerAt - Art.ChiselAt;
        var clip = new Clip(CarvingSeconds) { Ease = Ease.Linear };
        clip.Move(chisel, [.. path.Select((point, index) => (CarvingSeconds * index / (path.Length - 1), point))]);
        clip.Fill(grooves, (0, 0), (CarvingSeconds, 1));

        // A blow every half second: the hammer rises off the chisel's handle, tips back and strikes it.
        var (moves, turns) = (new List<(float, Vector2)>(), new List<(float, float)>());
        for (var time = 0f; time < CarvingSeconds - Blow / 2; time += Blow)
        {
            var (raised, struck) = (time + Blow * 0.6f, time + Blow);
            moves.Add((time, On(time) + lift));
            moves.Add((raised, On(raised) + lift + HammerRises));
            moves.Add((struck, On(struck) + lift));
            turns.AddRange([(time, HammerStrikes), (raised, HammerStrikes - HammerTips), (struck, HammerStrikes)]);
            clip.At(struck, blows.PlaySound);
        }

        clip.Move(hammer, [.. moves]);
        clip.Turn(hammer, [.. turns]);
        clip.AtEnd(() =>
        {
            DesignDigging.Instance.OnCamPos();
            DesignDigging.Instance.On_Final();
        });

        return Step(new DesignDigging
        {
            _cam = Camera,
            _Animators = [grooves.Attach(new Animator(clip) { Enabled = false })],
            HandAnim = Hints.Drag(Art.CarvePath[2], Art.CarvePath[2], hold: 2),
            Part = chips,
            HammerTool = chisel,
            OnlyHammer = hammer,
            ChiselAt = Art.ChiselAt,
            HammerAt = Art.HammerAt,
            HeadDesign = carved,
            HeadDesign_Sp = oldHead,
            Carving = grooves,
            BlackImg = black,
        });
    }

    /// <summary>Where the chisel's edge is along the design at a moment of the carving.</summary>
    private static Vector2 On(float time)
    {
        var path = Art.CarvePath;
        var along = Math.Clamp(time / CarvingSeconds, 0, 1) * (path.Length - 1);
        var from = Math.Min((int)along, path.Length - 2);
        return Vector2.Lerp(path[from], path[from + 1], along - from);
    }

    private SwitchingSide Switch(PaintRemoveWork paint, Visual black) => Step(new SwitchingSide
    {
        IsoMetricView = iso,
        FrontView = front,
        HandAnim = Hints.Tap(Art.BinRest),
        PaintRemoverTask = paint,
        BlackImg = black,
    });

    private PaintRemoveWork Paint(Sprite stripped)
    {
        var gun = Tools.Make(ToolsArt.FlameGun, front);
        gun.Add(new Sprite(Art.HotAir)).At(ToolsArt.FlameGun.End).Hidden();
        Tools.Jiggle(gun, degrees: 3, seconds: 0.12f);
        var bar = Sprite(Art.BarFrame, front).Hidden();
        var fill = bar.Place(new Plate(Art.BarFill));
        fill.Size = new(0, PaintRemoveDrag.BarHeight);
        return Step(new PaintRemoveWork
        {
            PaintGun = gun,
            PosIn = Art.GunRest,
            CompletionBar = bar,
            Bar = fill,
            AfterRemoverSp = stripped,
            _cam = Camera,
            camOrhto_Size = FrontView,
            WorkArea = Art.StripArea,
            GunSound = Sound(Sounds.HeatGun),
            DragHint = Hints.Rub(ToolsArt.FlameGun, Art.GunRest, Art.StripArea.Grown(-1.5f)),
        });
    }

    private IsoCleanBed Props(Sprite mattress, Sprite sheet, Sprite pillow)
    {
        var bottom = Anchors.Bottom();
        var pillowButton = Button(Art.Pillow, ButtonSpacing);
        pillowButton.Get<Button>()!.Interactable = false;
        var step = Step(new IsoCleanBed
        {
            Mattress = mattress,
            Bedsheet = sheet,
            Pillow = pillow,
            Mattress_Btn = Button(Art.Mattress, 0),
            Bedsheet_Btn = Button(Art.Bedsheet, -ButtonSpacing),
            Pillow_Btn = pillowButton,
            Pillow_Button = pillowButton.Get<Button>()!,
            Hand = Hints.Tap(default, bottom),
            MattressAt = Art.Mattress.Place,
            BedsheetAt = Art.Bedsheet.Place,
            PillowAt = Art.Pillow.Place,
        });
        step.Mattress_Btn.OnClick(step.MattressBtn_Click);
        step.Bedsheet_Btn.OnClick(step.BedsheetBtn_Click);
        pillowButton.OnClick(step.PillowBtn_Click);
        return step;

        Node Button(Picture prop, float x)
        {
            var button = Buttons.Make(bottom, UiArt.Slot, null, new(x, ButtonsDown)).Hidden();
            var fit = 128 / Math.Max(prop.Bounds.Width, prop.Bounds.Height);
            button.Children[0].Stack(prop, -prop.Bounds.Centre * fit).SetScale(fit);
            return button;
        }
    }
}
