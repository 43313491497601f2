using GoodAsNew.Common;
using Art = GoodAsNew.Lawn.FountainArt;

namespace GoodAsNew.Lawn;

/// <summary>The client's garden fountain: knock off its loose stones in two passes, fill its crack, and give it a new top and water.</summary>
public sealed class FountainScene() : MiniGameScene(LawnScenes.Plan)
{
    /// <summary>Degrees that a hammer rests turned by, lying on the lawn with its head low, away from the stones.</summary>
    private const float HammerLies = 60;

    /// <summary>
    /// Degrees that the second hammer rests turned by: it waits nearer its first stone, so it lies the other way round, its head
    /// on the right, pointing away from the stones and out of their reach until the player brings it over.
    /// </summary>
    private const float SecondHammerLies = 190;

    /// <summary>How large the bottle is held, drawn large so that it can shrink onto the crack.</summary>
    private const float BottleHeld = 0.5f;

    /// <summary>The hammer's blow: it rises from the stone, and comes down on it.</summary>
    private const float Blow = 0.4f, Raised = -32;

    /// <summary>How closely the camera frames the second pass's second stone, and how long it takes to get there.</summary>
    private const float SecondStoneSize = 6.4f, ViewMoves = 0.5f;

    /// <summary>Seconds between the filler's squeezes.</summary>
    private const float Squeeze = 1.5f;

    private static readonly Colour Grit = Colour.Hex(0x9a977f), DarkGrit = Colour.Hex(0x5a5846);

    protected override void Wire()
    {
        Sprite(Art.Garden);
        var path = Sprite(Art.Path[0]);
        var washed = Sprite(Art.WornFountain);
        var crack = Sprite(Art.LongCrack);
        var filler = Sprite(Art.Filler);
        var fresh = Sprite(Art.NewFountain).Hidden();
        var foot = Group(Art.TopAnchor);
        var top = foot.Add(new Sprite(Art.Top[0]) { Order = Art.Top[0].Order, Shown = false });
        var water = Sprite(Art.Water[0]).Faded();
        ScreenFading.Over(this);

        var ui = Script(new FountainUI
        {
            TopPanel = new(Art.Top),
            TopFountain = top,
            TopSp = Art.Top,
            _Water = water,
            WaterSp = Art.Water,
            WaterSound = Sound(Sounds.FountainWater),
            _Path = path,
            _PathSp = Art.Path,
            RewardPar = Particles(Effects.Sparkles, Art.TopAnchor + FountainUI.TopInPlace),
            FinalPar = Effects.Celebration(Art.FountainArea),
            NextBtn = Buttons.Next(),
        });
        ui.TopPanel.Picked += _ => OneShot.Play(Sounds.TopLands);
        ui.Ending.Choose(ui.TopPanel, LawnKeys.TopNumber, ui.TopClick);

        var brake = Brake();
        var hammer = Hammer();
        var gapFill = GapFill(washed, fresh, crack, filler);

        // The first pass's hammer is still at work on the last stone as the screen goes black: it goes, and the second comes.
        brake.Activate();
        brake.Then(() =>
        {
            brake._HammerAnim.Enabled = false;
            Away(brake._Hammer);
            hammer.Activate();
            hammer.startWorking();
        });
        hammer.CamMov += () =>
        {
            CameraControl.Instance.MoveCamera(Art.SecondStoneView, ViewMoves);
            Camera.ZoomTo(SecondStoneSize, ViewMoves);
        };
        hammer.Then(() =>
        {
            // Behind the black, so that the bottle comes into the whole view.
            Camera.MoveTo(default, 0);
            Camera.ZoomTo(Camera.UsualSize, 0);
            gapFill.Activate();
        });
        gapFill.Then(() =>
        {
            filler.Hide();
            Away(gapFill._Bottle);
            ui.TopPanel_Work();
        });
    }

    private FountainBrakeObj Brake()
    {
        var (hammer, blows, hand) = StoneHammer(HammerLies);
        var stones = Sprites(Art.BrakeStone);
        return Step(new FountainBrakeObj
        {
            _Hammer = hammer,
            HammerDrag = LawnToolDrag.Waiting(hammer, new FountainBrakeDrag { Stone = stones[0], HandIndi = hand }),
            _HammerAnim = blows,
            Stone1 = stones[0],
            Stone2 = stones[1],
            Stone3 = stones[2],
            Stone1Par = Debris(stones[0]),
            Stone2Par = Debris(stones[1]),
            BreakItmSound = Sound(Sounds.StoneCrack),
            _Cam = Camera,
            PosIn = FountainBrakeObj.Arrival,
            PosOut = Art.ToolExit,
            DragHint = Hints.Carry(Art.StoneHammer, FountainBrakeObj.Arrival, stones[0].Position, turn: HammerLies),
        });
    }

    private FountainHammerObj Hammer()
    {
        var (hammer, blows, hand) = StoneHammer(SecondHammerLies);
        var stones = Sprites(Art.HammerStone);
        return Step(new FountainHammerObj
        {
            _Hammer = hammer,
            _FountainDrag = LawnToolDrag.Waiting(hammer, new FountainHammerDrag { Stone = stones[0], HandIndi = hand }),
            _HammerAnim = blows,
            Stone1 = stones[0],
            Stone2 = stones[1],
            Stone3 = stones[2],
            Stone1Par = Debris(stones[0]),
            Stone2Par = Debris(stones[1]),
            PosIn = FountainHammerObj.Arrival,
            PosOut = Art.ToolExit,
            DragHint = Hints.Carry(Art.StoneHammer, FountainHammerObj.Arrival, stones[0].Position, turn: SecondHammerLies),
        });
    }

    private FountainGapFillObj GapFill(Sprite washed, Sprite fresh, Sprite crack, Sprite filler)
    {
        var bottle = Tools.Make(Art.FillerBottle).Scaled(BottleHeld);
        var middle = Group(Art.CrackPath[Art.CrackPath.Length / 2]);
        return Step(new FountainGapFillObj
        {
            _Bottle = bottle,
            GapFillDrag = LawnToolDrag.Waiting(bottle, new FountainGapFillDrag { Stone = middle, HandIndi = LawnToolDrag.HandOn(bottle) }),
            _CrackAnim = Filling(bottle, filler),
            Crack = crack,
            WashedFountain = washed,
            NewFountain = fresh,
            PosIn = Art.BottleRest,
            DragHint = Hints.Carry(Art.FillerBottle, Art.BottleRest, middle.Position, hold: 1, scale: BottleHeld),
        });
    }

    /// <summary>A hammer for stone, lying on the lawn, whose drawing swings in blows on the stone while its animator runs.</summary>
    private (Sprite Hammer, Animator Blows, Node Hand) StoneHammer(float lies)
    {
        var hammer = Tools.Make(Art.StoneHammer).Turned(lies);
        hammer.Drawn = false;
        var head = hammer.Stack(hammer.Picture);
        var thud = Sound(Sounds.StoneBlow);
        var chips = Effects.Make(Effects.Crumbs with { Burst = 6, Rate = 0, Colours = [Grit, DarkGrit] }, hammer, hammer.Picture.End);
        var clip = new Clip(Blow) { Loops = true }.Turn(head, (0, 0), (Blow * 0.55f, Raised), (Blow, 0));
        clip.At(Blow, () =>
        {
            thud.Play();
            chips.Play();
            Haptics.SoftImpact();
        });
        return (hammer, head.Attach(new Animator(clip) { Enabled = false }), LawnToolDrag.HandOn(hammer));
    }

    /// <summary>
    /// The filler runs down the crack while the bottle's drawing follows it, squeezing: its nozzle is led along the crack from
    /// where the bottle stands at work, leaning and small.
    /// </summary>
    private Animator Filling(Sprite bottle, Sprite filler)
    {
        bottle.Drawn = false;
        var body = bottle.Stack(bottle.Picture);
        var atWork = Matrix3x2.CreateScale(FountainGapFillObj.AtTheCrack)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(FountainGapFillObj.Leaning))
            * Matrix3x2.CreateTranslation(FountainGapFillObj.OnTheCrack);
        Matrix3x2.Invert(atWork, out var toBottle);
        var path = Art.CrackPath;
        var seconds = FountainGapFillObj.Filling;
        var clip = new Clip(seconds) { Ease = Ease.Linear }
            .Move(body, [.. path.Select((point, i) => (seconds * i / (path.Length - 1), Vector2.Transform(point, toBottle) - bottle.Picture.End))])
            .Fill(filler, (0, 0), (seconds, 1));
        var squeezes = new List<(float, Vector2)>();
        var squeak = Sound(Sounds.FillerSqueeze);
        for (var time = 0f; time < seconds; time += Squeeze)
        {
            squeezes.AddRange([(time, new(1)), (time + Squeeze * 0.4f, new(1.08f, 0.9f)), (time + Squeeze, new(1))]);
            clip.At(time, squeak.Play);
        }

        clip.Stretch(body, [.. squeezes]);
        filler.FillFrom = Side.Top;
        filler.Fill = 0;
        return filler.Attach(new Animator(clip) { Enabled = false });
    }

    private Node Debris(Sprite stone) => Effects.WhenShown(Effects.Crumbs with { Burst = 14, Rate = 0, Colours = [Grit, DarkGrit] }, World, stone.Position);

    /// <summary>A tool whose step is done leaves the screen.</summary>
    private static void Away(Node tool) => tool.JumpTo(FountainArt.ToolExit, LawnStep.LeavingPower, LawnStep.LeavingSeconds).Then(tool.Hide);
}
