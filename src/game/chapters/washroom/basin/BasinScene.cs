using GoodAsNew.Common;
using Art = GoodAsNew.Washroom.BasinArt;

namespace GoodAsNew.Washroom;

/// <summary>Clear and wash the basin, mend the pipe under it, choose a tap, clean the mirror and choose its frame.</summary>
public sealed partial class BasinScene() : MiniGameScene(WashroomScenes.Plan)
{
    /// <summary>Where the stopper seats, above its picture's place.</summary>
    private static readonly Vector2 StopperSeat = new(0, 0.41f);

    /// <summary>How far a patch of slime is lifted off the bowl as it is picked.</summary>
    private static readonly Vector2 AlgaLift = new(0, 1.2f);

    private Node front = null!;

    protected override void Wire()
    {
        front = Group();
        Sprite(Art.Room, front);
        var gloom = Sprite(Art.Gloom, front);
        Sprite(Art.Towel, front);
        Sprite(Art.Basin, front);
        Sprite(Art.Trap, front);
        var oldCoupling = Sprite(Art.OldCoupling, front);
        var newCoupling = Sprite(Art.NewCoupling, front).Hidden();
        var frontLeak = Leak(Art.FrontDrip, Art.FrontPuddle, front);
        var tap = Sprite(Art.TapOld, front);
        var mirror = Sprite(Art.MirrorOld, front);
        var (soap, cleaner) = Mirror();

        var side = Group().Hidden();
        var (swipe, joint, glue) = Pipe(side, frontLeak);
        var repair = Buttons.Make(side, BasinSideArt.RepairButton, null, BasinSideArt.RepairButton.Place).Hidden();
        repair.With(new UpAndDownAnimation { X_axis = BasinSideArt.RepairButton.Place.X + 0.12f, timer = 0.7f });
        repair.Children[0].With(new ToAndFroRotation { startVal = 8, movementDuration = 0.35f });

        var canvas = Script(new FadeInOutSinkEffect
        {
            FrontView = front,
            SideView = side,
            FinalParticle = Effects.Celebration(Art.RimArea),
            RepairBtn = repair,
            NextBtn = Buttons.Next(),
            TapBtns = new(Art.Tap),
            MirorBtns = new(Art.Mirror),
            TapImage = tap,
            MirorImage = mirror,
            TapVariantSprits = Art.Tap,
            MirorVariationsSprite = Art.Mirror,
            MirorDirtRemover = soap.Node,
            SideShown = swipe.Activate,
        });
        repair.OnClick(canvas.RepairFunction);

        var stopper = Stopper();
        Chain([Trash(), stopper, Hair(stopper.tap), Chunks(), Algae(), .. Washing(), Shine(), Fragrance(), Glaze()]).Then(canvas.ShowEffectSideView);
        Link(swipe, joint, glue).Then(() =>
        {
            (oldCoupling.Shown, newCoupling.Shown) = (false, true);
            canvas.ShowEffectFront();
        });
        Link(soap, cleaner);

        canvas.Ending
            .Choose(canvas.TapBtns, WashroomKeys.TapVariant, canvas.ShowTap)
            .Then(canvas.TapOptionOkBtn, goOn => cleaner.Then(goOn))
            .Choose(canvas.MirorBtns, WashroomKeys.MirorVariant, canvas.ShowMiror)
            .LeadIn = canvas.ShowSink;
        var floor = Sprite(Art.RenewedFloor, front).Hidden();
        canvas.Ending.Completed += () =>
        {
            gloom.FadeAway(1);
            floor.Faded(0).Show();
            floor.FadeTo(1, 1);
            PoppingIn(Art.Ornament, front, spacing: 0.15f).Show();
        };
    }

    /// <summary>A drop that keeps falling from a leak into its puddle, until the leak is mended.</summary>
    private Node Leak(Picture drop, Picture puddle, Node parent)
    {
        var leak = Group(parent: parent);
        Sprite(puddle, leak);
        var drip = Sprite(drop, leak);
        var from = drip.Position;
        var fall = new Vector2(0, puddle.Place.Y - from.Y);
        drip.Attach(new Animator(new Clip(1.6f) { Loops = true, Ease = Ease.InQuad }
            .Scale(drip, (0, 0), (0.8f, 1), (1.1f, 1), (1.12f, 0))
            .Move(drip, (0.9f, from), (1.1f, from + fall))
            .At(1.1f, static () => OneShot.Play(Sounds.Drip, 0.15f))));
        return leak;
    }

    private sinkTrashRemover Trash()
    {
        var bin = Tools.Bin();
        var pieces = Pieces(Art.Piece);
        return Step(new sinkTrashRemover
        {
            DustBin = bin,
            PosIn = Art.BinRest,
            DraggableTrash = pieces,
            DustBinPar = Particles(Effects.Puff, parent: bin),
            DragHint = Hints.Drag(pieces[0].Position, Art.BinRest),
        });
    }

    private OpenTap Stopper()
    {
        // The stopper's parent is where a lift of one unit takes it clear of the drain.
        var seat = Group(Art.Stopper.Place + StopperSeat, front);
        return Step(new OpenTap
        {
            hand = Hints.Tap(Art.StopperArea.Centre),
            tap = Sprite(Art.Stopper, seat),
            Area = Collider.Box(Art.StopperArea),
            TabSound = Sound(Sounds.TapSqueak),
        });
    }

    private hairRemoveSink Hair(Sprite stopper)
    {
        var hair = Sprite(Art.DrainHair, front);
        var twin = Twin(ToolsArt.Tongs);
        // The clip plays on the hair, which is shown; the twin's node is hidden until the clip shows it.
        var relay = hair.Attach(new VirtualAnimation());
        var grip = Tools.Landing(twin, hair.Position, 0);
        var lifted = new Vector2(0.4f, 2.4f);
        var pull = new Clip(2.6f)
            .At(0, twin.Show)
            .Move(twin, (0, grip + new Vector2(0.8f, 1.8f)), (0.5f, grip), (0.8f, grip), (2, grip + lifted))
            .Move(hair, (0.8f, hair.Position), (2, hair.Position + lifted))
            .Fade(hair, (2, 1), (2.4f, 0))
            .At(0.8f, static () => OneShot.Play(Sounds.SlimePull))
            .At(2.4f, twin.Hide)
            .At(2.4f, relay.End);
        return Step(new hairRemoveSink
        {
            Tool = Tools.Make(ToolsArt.Tongs),
            TargetObj = hair,
            target1Anim = hair.Attach(new Animator(pull) { Enabled = false }),
            image1 = hair,
            Tap = stopper,
            ToolinScene = Sound(Sounds.Whoosh),
            DragHint = Hints.Carry(ToolsArt.Tongs, Tools.Rest, hair.Position),
        });
    }

    private ChunksRemover Chunks()
    {
        var crusts = Sprites(Art.Chunk, front);
        var twin = Twin(ToolsArt.Scraper);
        var dust = new Node[crusts.Length];
        var anims = new Animator[crusts.Length];
        foreach (var (index, crust) in crusts.Index())
        {
            var relay = crust.Attach(new AnimationFunctions());
            var at = Tools.Landing(twin, crust.Position, 0);
            var stroke = new Vector2(0.45f, 0);
            dust[index] = Effects.WhenShown(Effects.Crumbs, front, crust.Position);
            var scrape = new Clip(2.1f) { Ease = Ease.InOutSine }
                .At(0, twin.Show)
                .Move(twin, (0, at + stroke * 2), (0.3f, at - stroke), (0.6f, at + stroke), (0.9f, at - stroke), (1.2f, at + stroke * 3))
                .At(0.3f, index == 0 ? relay.ChankRemoverParticle1 : relay.ChankRemoverParticle2)
                .Move(crust, (0.9f, crust.Position), (1.6f, crust.Position + new Vector2(1.2f, -0.5f)))
                .Fade(crust, (1.1f, 1), (1.6f, 0))
                .At(1.3f, twin.Hide)
                .AtEnd(relay.CheckCount);
            foreach (var time in new[] { 0.05f, 0.35f, 0.65f, 0.95f })
            {
                scrape.At(time, static () => OneShot.Play(Sounds.Scrape));
            }

            anims[index] = crust.Attach(new Animator(scrape) { Enabled = false });
        }

        var target = Group(Art.ChunksTarget, front);
        return Step(new ChunksRemover
        {
            Tool = Tools.Make(ToolsArt.Scraper),
            TargetObj = target,
            target1Anim = anims[0],
            target2Anim = anims[1],
            Images = crusts,
            dustParticle1 = dust[0],
            dustparticle2 = dust[1],
            ToolInScene = Sound(Sounds.Whoosh),
            DragHint = Hints.Carry(ToolsArt.Scraper, Tools.Rest, Art.ChunksTarget),
        });
    }

    private algeaWork Algae()
    {
        var algae = Sprites(Art.Alga, front);
        var drips = new Node[algae.Length];
        var anims = new Animator[algae.Length];
        var slime = Effects.Drops with { Colours = [Colour.Hex(0x8fb83a), Colour.Hex(0x5e8a22), Colour.Hex(0xc9e07a)], Rate = 30, Seconds = 0.8f };

        // The tongs' twin takes over where the tongs arrive, grips the patch and lifts it off the bowl.
        var tongs = Twin(ToolsArt.Tongs).Faded(0);
        tongs.Show();
        foreach (var (index, alga) in algae.Index())
        {
            var (grip, lifted) = (Tools.Landing(tongs, alga.Position, 0), Tools.Landing(tongs, alga.Position + AlgaLift, 0));
            var relay = alga.Attach(new AnimationFunctions());
            drips[index] = Effects.WhenShown(slime, front, alga.Position);
            Action[] starts = [relay.Alge1Play, relay.Alge2Play, relay.Alge3Play];
            Action[] ends = [relay.CheckCount1, relay.CheckCount2, relay.CheckCount3];
            var peel = new Clip(1.5f)
                .At(0.15f, starts[index])
                .At(0.15f, static () => OneShot.Play(Sounds.SlimePull))
                .Stretch(alga, (0, Vector2.One), (0.3f, new(1.15f, 0.85f)), (0.6f, new(0.9f, 1.2f)), (1.3f, new(0.2f)))
                .Move(alga, (0.5f, alga.Position), (1.3f, alga.Position + AlgaLift))
                .Fade(alga, (0.8f, 1), (1.3f, 0))
                .Move(tongs, (0, grip), (0.5f, grip), (1.3f, lifted))
                .Fade(tongs, (0, 0), (0.1f, 1), (1.2f, 1), (1.5f, 0))
                .AtEnd(ends[index]);
            anims[index] = alga.Attach(new Animator(peel) { Enabled = false });
        }

        return Step(new algeaWork
        {
            Tongs = Tools.Make(ToolsArt.Tongs),
            TargetObj1 = algae[0],
            TargetObj2 = algae[1],
            TargetObj3 = algae[2],
            target1Anim = anims[0],
            target2Anim = anims[1],
            target3Anim = anims[2],
            image1 = algae[0],
            image2 = algae[1],
            image3 = algae[2],
            Alge1Particle = drips[0],
            Alge2Particle = drips[1],
            Alge3Particle = drips[2],
            ToolInScene = Sound(Sounds.Whoosh),
            DragHint = Hints.Carry(ToolsArt.Tongs, Tools.Rest, algae[0].Position),
        });
    }

    /// <summary>A copy of a tool that plays its work by itself and can't be taken.</summary>
    private Sprite Twin(Picture tool)
    {
        var twin = Tools.Make(tool, front);
        twin.Get<Collider>()!.Destroy();
        return twin;
    }
}
