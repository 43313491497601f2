/*
 * Builds the pool level: Wire places the yard and the PoolManager, then calls one method per job
 * and chains the eight steps they return. Each method creates its sprites, particles, sounds and
 * tool, and passes them to a step class that holds the play logic, so little happens here beyond
 * setting up. As all eight are built before any of them is played, what belongs to a later job is
 * often made hidden, faded or disabled, and its step reveals it. PoolManager plays the ending.
 */
using GoodAsNew.Common;
using Art = GoodAsNew.Backyard.PoolArt;

namespace GoodAsNew.Backyard;

/// <summary>Skim the pool, pump it dry, lift out the stair, clean its floor and tiles, and fill it with fresh water.</summary>
public sealed class PoolScene() : MiniGameScene(BackyardScenes.Plan)
{
    /// <summary>The label that the scrubbing of the tiles reports.</summary>
    public const string TilesLabel = "SlimeTiles";

    /// <summary>How much the puddle about the drain is grown at first, so that it holds the whole basin.</summary>
    private const float PuddleScale = 11.5f;

    /// <summary>
    /// Each colour is shared by effects that must look like one liquid: Murk by the net's drips,
    /// its splashes and the pump's bubbles, Goo by the tongs and the sponge, Fresh by the hose.
    /// </summary>
    private static readonly Colour Murk = Colour.Hex(0x8a9a48), Goo = Colour.Hex(0x8acc3a), Fresh = Colour.Hex(0x9fe4fa);

    protected override void Wire()
    {
        Sprite(Art.Yard);
        // No reference is kept because other code finds this script through PoolManager.Instance,
        // which requires one in the current run.
        Script(new PoolManager
        {
            Creak = Sprite(Art.Crack),
            CopingGrime = [.. Art.CopingGrime.Select(strip => Sprite(strip))],
            RewaedParticle = Particles(Effects.StarBurst, Art.Crack.Area.Centre),
            finalParticle = Effects.Celebration(Art.PoolArea),
            FinalBtn = Buttons.Next(),
        });

        // The arguments are evaluated from left to right, so the order here is also the order in
        // which the methods create their sprites. Moving a step changes both.
        Chain(Skimming(), Pumping(), Stair(), Vacuum(), Mud(), Blobs(), Film(), Filler());
    }

    private Net Skimming()
    {
        var net = Tools.Make(Art.Net);
        net.Stack(Art.NetShadow).Order = 40;
        var drips = Effects.Make(Effects.Drops with { Rate = 5, Colours = [Murk] }, net, net.Picture.End).Hidden();
        // The pictures repeat along the spots: with 5 pictures, spot 7 gets picture 2. ToList
        // creates the sprites once; left lazy, the loop below and the spread into DraggableTrash
        // would each make a set of their own. Net.Needed is 28, so check it when changing the
        // number of spots.
        var items = Art.FloatSpots.Select((spot, i) => Sprite(Art.Float[i % Art.Float.Length]).At(spot).With(new WaterFloat())).ToList();
        foreach (var item in items)
        {
            // Net hides the children of an item as it is caught, so any other part added here
            // would vanish along with the ripple.
            item.AddPart(Art.Ripple).At(default);
        }

        return Step(new Net
        {
            Racket = net,
            PosIn = Tools.Landing(net, Art.NetRest, 0),
            PosOut = Art.RightExit,
            DraggableTrash = [.. items],
            WaterLequied = Particles(Effects.Drops with { Burst = 8, Rate = 0, Colours = [Murk] }),
            NetMoveParticle = drips,
            TrashSound = Sound(Sounds.NetSplash),
            ToolMovementSound = Sound(Sounds.Whoosh),
            DragHint = Hints.Rub(Art.NetRest, Art.WaterArea),
        });
    }

    private RemoveDirtyWater Pumping()
    {
        var pump = Sprite(Art.Pump);
        // The first and last keys are both scale 1, so the loop repeats without a jump; halfway,
        // at 0.05 s, the pump is 3% wider and 4% lower.
        var shudder = new Clip(0.1f) { Loops = true }.Stretch(pump, (0, new(1)), (0.05f, new(1.03f, 0.96f)), (0.1f, new(1)));
        Sprite(Art.Pipe);
        var hose = Tools.Make(Art.PumpHose);
        // The animator is attached disabled, and the pipe water, swirl and ring are hidden,
        // because the pump already stands in view while the net is at work.
        return Step(new RemoveDirtyWater
        {
            Hose = hose,
            EndPoint = World.Add(new Node { Tag = RemoveDirtyWater.EndPointTag, Position = Art.EndPoint }).With(Collider.Circle(0.6f)),
            PosIn = Tools.Landing(hose, Art.HoseRest, 0),
            PosOut = Tools.Landing(hose, Art.LeftExit, 0),
            MachineAnim = pump.Attach(new Animator(shudder) { Enabled = false }),
            PumpSound = Sound(Sounds.PumpHum),
            WaterSound = Sound(Sounds.DrainGurgle),
            ToolInScene = Sound(Sounds.Whoosh),
            DirtyWater = Sprite(Art.DirtyWater),
            DirtyWaterMask = World.Place(new Cutout(Art.DrainPuddle)).At(Art.Drain).Scaled(PuddleScale),
            dirt = Sprite(Art.Sludge),
            Mask = World.Place(new Cutout(Art.PipeSweep)),
            PipeDirtyWater = Sprite(Art.PipeWater).Hidden(),
            WaterRoundDrain = Sprite(Art.Swirl).Faded().Hidden(),
            WaterEffect = Effects.WhenShown(Effects.Bubbles with { Area = new(1.2f, 0.6f), Rate = 40, Colours = [Murk] }, World, Art.Drain),
            HandIndicator = Sprite(Art.FillRing).At(Art.EndPoint).Hidden(),
            DragHint = Hints.Drag(Art.HoseRest, Art.EndPoint),
        });
    }

    private RemoveHadel Stair()
    {
        var stair = Sprite(Art.Stair);
        // The keys are absolute positions worked out from where the stair stands now, so it must
        // be in place before the clip is made. It rises 0.4 while tilting to 8 degrees in 0.3 s,
        // then swings off to -30, fading only over the last 0.4 s.
        var away = new Clip(1.2f) { Ease = Ease.InOutSine }
            .Move(stair, (0, stair.Position), (0.3f, stair.Position + new Vector2(0, 0.4f)), (1.2f, stair.Position + new Vector2(-2.4f, 2.2f)))
            .Turn(stair, (0, 0), (0.3f, 8), (1.2f, -30))
            .Fade(stair, (0.8f, 1), (1.2f, 0));
        // Area is relative to the stair, so its position is subtracted: a centre at (3, 1) with
        // the stair at (2, 1) gives (1, 0). The hint and the dust take the centre as it is.
        return Step(new RemoveHadel
        {
            TargetObj = stair,
            TargetAnim = stair.Attach(new Animator(away) { Enabled = false }),
            Area = Rect.Around(Art.StairArea.Centre - stair.Position, Art.StairArea.Size),
            HandIndicator = Hints.Tap(Art.StairArea.Centre).Hidden(),
            PartiEffect = Particles(Effects.Dust with { Colours = [Colour.Hex(0xb0703a)] }, Art.StairArea.Centre),
            ClickSound = Sound(Sounds.StairClank),
        });
    }

    private AgilRemover Vacuum()
    {
        var vacuum = Tools.Make(ToolsArt.Vacuum);
        var air = Effects.WhenShown(Effects.Dust with { Direction = 90, Colours = [Colour.Hex(0xffffff, 0.5f)] }, vacuum, vacuum.Picture.End).Hidden();
        var debris = Sprites(Art.Debris);
        return Step(new AgilRemover
        {
            Vacuum = vacuum,
            Trash = debris,
            TrashAnim = [.. Art.Debris.Select(piece => Sprite(piece).Ordered(48).Hidden())],
            TrashPos = [.. Art.Debris.Select(_ => vacuum.Picture.End)],
            AirParticle = air,
            ToolInScene = Sound(Sounds.Whoosh),
            SuckSound = Sound(Sounds.VaccumCleaner),
            DragHint = Hints.Drag(Tools.Rest, debris[0].Position),
        });
    }

    private DirtRemover Mud()
    {
        var brush = Tools.Make(ToolsArt.ScrubBrush);
        // The mask given here is the mud itself: DirtRemover listens for 0.85 of it to be erased,
        // then hides the whole layer.
        return Step(new DirtRemover
        {
            Tool = brush,
            Mask = Mask(Art.Mud),
            StrokeParticles = Particles(Effects.Crumbs with { Colours = [Colour.Hex(0x7a5a2e), Colour.Hex(0x5a4224)] }, parent: brush),
            StrokeSound = Sound(Sounds.Brush),
            DragHint = Hints.Rub(Tools.Rest, Art.MudArea),
        });
    }

    private Slime Blobs()
    {
        var tongs = Tools.Make(ToolsArt.Tongs);
        // The drag is attached here and kept in a variable because both the step and the callback
        // that puts the tongs away need the same one.
        var drag = tongs.Attach(new DragOutDoorTool());
        // ToList matters here too, since blobs is read for slims and again for the hint; a lazy
        // query would create new blobs at each reading.
        var blobs = Art.BlobSpots.Select(spot =>
        {
            var blob = Sprite(Art.Blob).At(spot).With(Collider.Circle(0.45f));
            blob.Tag = SlimePicker.Tag;
            foreach (var offset in Art.DripOffsets)
            {
                blob.AddPart(Art.Drip).At(offset);
            }

            return blob;
        }).ToList();

        Sprite(Art.Bucket);
        // The jaws sit at the tip of the tongs and move with them. Unscaled, their circle of 0.35
        // meets a blob's 0.45 when the centres are 0.8 apart.
        var jaws = tongs.Add(new Node { Position = tongs.Picture.End }).With(Collider.Circle(0.35f));
        var slime = Step(new Slime
        {
            Tongs = tongs,
            Drag = drag,
            Jaws = jaws,
            endPos = Group(Art.BucketMouth),
            slims = blobs,
            RubSound = Sound(Sounds.SlimeSquelch),
            particles = Particles(Effects.Drops with { Burst = 10, Rate = 0, Colours = [Goo] }),
            isTiles = true,
            DragHint = Hints.Carry(ToolsArt.Tongs, Tools.Rest, blobs[0].Position),
        });
        // The picker needs the step and the step needs the jaws, so the picker can be attached
        // only once both exist.
        jaws.Attach(new SlimePicker { slime = slime });

        // The step keeps its picker; the scene takes it from the player's hand and away as the sponge comes for the film.
        slime.Then(() =>
        {
            // Dragging ends before the jump begins, so that the hand and the jump do not both move
            // the tongs.
            drag.OnEnableFalse();
            tongs.JumpTo(Tools.Exit, 2, 0.5f).Then(tongs.Hide);
        });
        return slime;
    }

    private slimRemover Film()
    {
        var sponge = Tools.Make(ToolsArt.Sponge);
        return Step(new slimRemover
        {
            Tool = sponge,
            DragObj = sponge.Attach(new DragOutDoorTool()),
            Mask = Mask(Art.SlimeFilm),
            EventName = TilesLabel,
            ToolInScene = Sound(Sounds.Whoosh),
            StrokeSound = Sound(Sounds.Rub),
            RubParticles = Particles(Effects.Bubbles with { Seconds = 0.3f, Rate = 20, Colours = [Goo] }),
            isTiles = true,
            DragHint = Hints.Rub(Tools.Rest, Art.FilmLeft),
        });
    }

    private WaterFillerStatic Filler()
    {
        var water = Sprite(Art.FreshWater).Faded(0.6f).Hidden();
        var round = World.Place(new Cutout(Art.PourRound)).At(Art.FillPoint).Hidden();
        // The water is seen only through this round cutout, and the same cutout goes to the step
        // as its mask, so the two must stay one object.
        water.ShownThrough = round;
        var hose = Tools.Make(Art.FillHose);
        // Both places are in the scene, and their difference is the cap's offset within the hose:
        // (5, 2) less (4, 1) puts it at (1, 1). As a child, it then travels with the hose.
        var cap = hose.Add(new Sprite(Art.Cap)).At(Art.Cap.Place - Art.FillHose.Place).Turned(8);
        var pour = Effects.Drops with { Rate = 70, Direction = 270, Spread = 10, Speed = (1.5f, 2.5f), Colours = [Fresh, Colour.Hex(0xffffff)] };
        return Step(new WaterFillerStatic
        {
            Image = water,
            MainObj = hose,
            CAP = cap,
            PosIn = Tools.Landing(hose, Art.FillRest, 0),
            PosOut = Tools.Landing(hose, Art.RightExit, 0),
            WaterFillParticle = Effects.WhenShown(pour, hose, hose.Picture.End).Hidden(),
            EndPoint = Group(Art.FillPoint),
            mask = round,
            hint = Sprite(Art.FillRing).At(Art.FillPoint).Hidden(),
            ToolInScene = Sound(Sounds.Whoosh),
            FillSound = Sound(Sounds.HosePour),
            DragHint = Hints.Drag(Art.FillRest, Art.FillPoint),
        });
    }
}
