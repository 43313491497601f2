/*
 * Builds the wall job of the living room and joins its steps by callbacks, so that the end of one
 * brings on the next. Wire makes the sprites, the tools and the WallManager, then links the run:
 * old hanging, webs, dirt, mould, cement, paint, glue, choice of paper, unrolling, and last the
 * things to hang. The helper methods below it each build one step with its tool, sounds and
 * particles, and return it for linking. Where a step needs a node of another step it gets it as an
 * argument, so the order of the locals in Wire matters.
 */
using GoodAsNew.Common;
using Art = GoodAsNew.LivingRoom.WallArt;

namespace GoodAsNew.LivingRoom;

/// <summary>Take the old hanging down, clean and mend the wall behind it, paper it and hang three things on it.</summary>
public sealed class WallScene() : MiniGameScene(LivingRoomScenes.Plan)
{
    /// <summary>
    /// CementGrey and Paste each colour both a coat's drips and the bucket its tool is dipped in,
    /// so changing them here keeps the two alike.
    /// </summary>
    private static readonly Colour CementGrey = Colour.Hex(0xa9aaa6), Peach = Colour.Hex(0xffc9a6), Paste = Colour.Hex(0xe4f4ff);

    protected override void Wire()
    {
        var bare = Sprite(Art.BareWall);
        Sprites([Art.Rail, Art.FloorBoards, Art.Sideboard]);
        var clutter = Sprite(Art.Clutter);
        var sounds = Script(new SoundManager { BtnClickSound = Sound(Sounds.PaperFlick), StarsEffectSound = Sound(Sounds.Stars) });

        // The marks start hidden and are handed to the CementTool as CementMainObj; the end of the
        // cement coat hides them again.
        var marks = Sprite(Art.CementMarks).Hidden();
        var cementCoat = Coat(Art.Cement, 1, 0.3f, CementGrey);
        var cement = Tool(Art.Float, Sounds.Plastering, dipped: true)
            .Attach(new CementTool { CementMainObj = marks, EffectSound = Sound(Sounds.Squelch) });
        var paintCoat = Coat(Art.Paint, 1.25f, 0.12f, Peach);
        var glueCoat = Coat(Art.Glue, 1.3f, 0.2f, Paste);

        // The paper is both hidden and at opacity 0, so that showing it lets the clip below fade
        // it in over 0.3 s with no flash at full strength. The strips are its children and fade
        // with it.
        var paper = Group(Art.Work.Centre).Hidden().Set(node => node.Opacity = 0);
        paper.Attach(new Animator(new Clip(0.3f).Opacity(paper, (0, 0), (0.3f, 1))));
        // One sprite for each place in Art.Strips, all with the first design until one is chosen.
        // The manager takes strips 0 to 2 by index, so Art.Strips must hold at least three places.
        var strips = Art.Strips.Select(at => paper.Place(new Sprite(Art.Strip[0]).At(at))).ToArray();
        var wall = Script(new WallManager
        {
            WallTextureParent = paper,
            WallTexture1 = strips[0],
            WallTexture2 = strips[1],
            WallTexture3 = strips[2],
            WallTexture = Art.Strip,
            CementTool = cement.Node,
            CementBasket = Dipping.Build(World, Art.CementBucket, Art.CementBucketFront, Art.Float, CementGrey, relay => relay.ShowCementTool()),
            CementWall = cementCoat.Node,
            GlueTool = Tool(Art.PasteBrush, Sounds.BrushGlue, dipped: true),
            GlueBasket = Dipping.Build(World, Art.GlueBucket, Art.GlueBucketFront, Art.PasteBrush, Paste, relay => relay.ShowGlueTool()),
            GlueOnWall = glueCoat.Node,
            TextureHandIndicator = new(Art.Swatch),
            OkBtn = Buttons.Ok(),
            NextBtn = Buttons.Next(),
            StarsEffect = Particles(Effects.Sparkles with { Area = new(8, 3) }, Art.Work.At(0.5f, 0.8f)),
        });

        var webs = Webs();
        // The steps play in the order of these arguments. The webs are built beforehand because
        // their node is needed twice: as a step here and as the LastTool of the dirt step.
        Chain(Step(OldHanging.Build(World)), webs, Dirt(webs.Node), Fungus()).Then(wall.CementBasket.Show);
        cementCoat.Then(cement.MoveBackTool).Then(marks.Hide);
        // Paint comes after the manager is made, since the roller's step must be given the glue
        // bucket as the node that follows it.
        Link(cement, Paint(paintCoat, cement, wall.GlueBasket));
        glueCoat.Then(wall.ShowBtns).Then(() => wall.MouseDownSet(0));

        var pull = Pull(paper, strips);
        var items = new WallItems(wall.ShowOkBtn);
        // The unrolling waits for a design to be chosen, and the OK button is linked in after the
        // unrolling. That button is also what WallItems is given to show, through ShowOkBtn.
        wall.Ending.Choose(wall.TextureHandIndicator, LivingRoomKeys.Wall, wall.ApplyTexture).Then(pull).Then(wall.OkBtn);
        pull.Then(sounds.StarsEffectSoundEffect).Then(wall.StarsEffect.Play).Then(items.Open).Then(() => clutter.FadeTo(0, 0.4f));

        // What has been covered for good need not be drawn.
        paintCoat.Then(bare.Hide).Then(cementCoat.Mask.Node.Hide);
        pull.Then(paintCoat.Mask.Node.Hide).Then(glueCoat.Mask.Node.Hide);

        // The ornaments and the celebration are built now, while the scene is wired; only their
        // Show waits for Completed. The handlers run in the order they are added.
        wall.Ending.Completed += PoppingIn(Art.Decor).Show;
        wall.Ending.Completed += Effects.Celebration(Art.Work).Show;
    }

    /// <param name="dipped">The tool comes out of a bucket, whose clip has left it at its rest already.</param>
    private Sprite Tool(Picture picture, SoundClip loop, bool dipped = false) =>
        ToolWithDrag(picture, loop, rest: Art.ToolRest, jumpsIn: !dipped);

    private SpiderRemover Webs()
    {
        var gust = Effects.Mist with { Speed = (13, 18), Spread = 5, Drag = 1.2f, Life = (0.6f, 0.8f), Colours = [Colour.Hex(0xdff3ff, 0.3f)] };
        var blower = ToolWithDrag(ToolsArt.Blower, Sounds.VaccumCleaner, gust);

        var spider = Sprite(Art.Spider).Hidden();
        Array.ForEach(Art.SpiderEyes, at => spider.Place(new Sprite(Art.SpiderEye).At(at)).Attach(new IronDir()));
        // The spider drops in from 4.5 above its place within a second, and OutBack carries it
        // slightly past before it settles.
        spider.Attach(new Animator(new Clip(1) { Ease = Ease.OutBack }.Shift(spider, (0, new(0, 4.5f)), (1, default))));

        var step = blower.Attach(new SpiderRemover
        {
            Nozzle = blower.Add(new Node { Rotation = 90 }),
            alphaDecreaseRate = 0.25f,
            Web1 = Web(Art.Web[0]),
            web2 = Web(Art.Web[1]),
            WebAnimation = Hints.Drag(Tools.Rest, Art.BlowFrom),

            // The webs are drawn as each other's mirror image.
            BlowFrom = [Art.BlowFrom, Art.BlowFrom with { X = -Art.BlowFrom.X }],
            SpiderObj = spider,
            effectSound = Sound(Sounds.WebSweep),
            Shreds = Particles(Effects.Dust with { Colours = [Colour.Hex(0xffffff, 0.35f)], Area = new(2, 2), Rate = 12 }),
        });
        // The spider is hidden only once its climb of 5 units has ended; hiding it straight from
        // the step would cut the climb off.
        step.Then(() => spider.MoveYTo(spider.Y + 5, 0.6f).Eased(Ease.InBack).Then(spider.Hide));
        return step;

        Sprite Web(Picture web) => Sprite(web).Tagged(SpiderRemover.WebTag).With(Collider.Box());
    }

    private DirtToolScript Dirt(Node lastTool)
    {
        var brush = Tool(ToolsArt.ScrubBrush, Sounds.Brush);
        // Half is enough for the dirt, against 0.88 for the mould below. The hint goes to the
        // layer here, while the mould's hint goes to its FungusTool, so Layer gets none there.
        var layer = Layer(Mask(Art.Dirt, 1), brush, 0.5f, Effects.Dust, Hints.Rub(Art.ToolRest, Art.Work));
        var step = brush.Attach(new DirtToolScript { DirtScach = layer.Node, LastTool = lastTool });
        layer.Then(step.MoveBackDirtTool).Then(layer.Mask.Node.Hide);
        return step;
    }

    private FungusTool Fungus()
    {
        var sponge = Tool(ToolsArt.Sponge, Sounds.SoapBuffer);
        var layer = Layer(Mask(Art.Mould, 1), sponge, 0.88f, Effects.Bubbles with { Rate = 30, Seconds = 0.2f });
        var step = sponge.Attach(new FungusTool { Mask = layer.Mask, anim = Hints.Rub(Art.ToolRest, Art.Work) });

        // The mould takes input for as long as the sponge is out.
        sponge.Place(layer.Node).Show();
        layer.Then(step.MoveBackTool).Then(layer.Mask.Node.Hide);
        return step;
    }

    /// <summary>
    /// Takes the rubbing sound from the tool's own Drag, so the tool must already have one, as
    /// those made by Tool do; a node without a Drag fails here while the scene is being built.
    /// </summary>
    private DrawHandler Layer(ScratchMask mask, Node tool, float enough, ParticleStyle raised, Node? hint = null) => Step(new DrawHandler
    {
        Mask = mask,
        fillValue = enough,
        DustSound = tool.Get<Drag>()!.HeldSound!,
        SoundEffect = Sound(Sounds.CleanSqueak),
        DustPar = Particles(raised),
        DragHint = hint,
    });

    /// <summary>
    /// Shared by cement, paint and glue. The threshold is named for what may still be missing,
    /// whereas Layer's is named for what is enough, so a number should not be carried over from one
    /// to the other.
    /// </summary>
    private CementHandler Coat(Picture coat, float brush, float missing, Colour drips) => Step(new CementHandler
    {
        Mask = Sprite(coat).Faded(0.8f).Hidden().Attach(new ScratchMask()),
        Brushsize = brush,
        fillValue = missing,
        PaintParticle = Particles(Effects.Drops with { Colours = [drips], Rate = 20, Seconds = 0.2f, Area = new(1.4f, 0.3f) }),
        DragHint = Hints.Rub(Art.ToolRest, Art.Work),
    });

    private PaintTool Paint(Step coat, Step previous, Node next)
    {
        var tin = Sprite(Art.PaintTin).At(Tools.Exit).Hidden();
        var step = Tool(Art.Roller, Sounds.PaintBrush).Attach(new PaintTool
        {
            paintcard = coat.Node,
            CanvasObj = next,
            CurtainTextur1 = Curtain(Art.Curtain[0]),
            CurtainTextur2 = Curtain(Art.Curtain[1]),
            EffectSound = Sound(Sounds.ClothFlap),
        });
        // The tin waits hidden at the exit and jumps to its place in 0.5 s when the cement step
        // ends. It has to be shown first, or the jump would go unseen.
        previous.Then(tin.Show).Then(() => tin.JumpTo(Art.PaintTin.Place, 1, 0.5f));
        coat.Then(step.MoveBackDirtTool).Then(tin.Attach(new MoveBackScript()).MoveBackTool);
        return step;

        // Each half opens from a tenth of its width to full width in 0.6 s. It is hidden after
        // being made, and the PaintTool holds both halves.
        Sprite Curtain(Picture half) => Sprite(half).Hidden()
            .Set(curtain => curtain.Attach(new Animator(new Clip(0.6f).Stretch(curtain, (0, new(0.1f, 1)), (0.6f, Vector2.One)))));
    }

    private ImageMovement Pull(Node paper, Sprite[] strips)
    {
        // The track's origin is set back by EndY, so that a roll whose local y reaches EndY stands
        // exactly at RollsEnd. With an EndY of -5, for example, the origin would lie 5 above
        // RollsEnd.
        var track = Group(Art.RollsEnd - new Vector2(0, ImageMovement.EndY), paper);
        var rolls = Sprite(Art.Rolls, track).With(new Unrolling { Strips = strips });
        var step = Step(new ImageMovement
        {
            moveSpeed = 0.72f,
            Texture = rolls,
            TextureHand = Hints.Drag(Art.Rolls.Place, Art.RollsEnd),
            TextureApplySound = Sound(Sounds.PaperUnroll),
        });
        step.Then(() => rolls.ScaleYTo(0, 0.2f).Then(rolls.Hide));
        return step;
    }
}
