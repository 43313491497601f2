/*
 * Builds the window job: Wire places the art, gets the steps from builder methods and joins them
 * into two series. The first clears the sill, tears off the cloth and cuts the blinds down; its
 * end shows the soap step's node, which opens the second, from lathering the frame to painting it.
 * The controller's Ending then takes over with the choice of glass and blinds. Sprites, masks and
 * bubbles that several steps work on are made once and handed to each of them.
 */
using GoodAsNew.Common;
using Art = GoodAsNew.Washroom.BlindsArt;

namespace GoodAsNew.Washroom;

/// <summary>Clear the sill, take the old blinds down, wash and paint the window, choose its glass and its new blinds.</summary>
public sealed class BlindsScene() : MiniGameScene(WashroomScenes.Plan)
{
    protected override void Wire()
    {
        Sprite(Art.Room);
        var wear = Sprite(Art.WallWear);
        var plant = PoppingIn([Art.SillPlant]);
        Sprite(Art.OldWindow);
        var afterGhost = Sprite(Art.AfterGhost).Hidden();
        // One sprite serves three users: the sponge and squeegee steps take it as TargetImage, and
        // the controller swaps its picture in SetGlassVariation.
        var glass = Sprite(Art.Glass[0]).Hidden();
        var ghost = Mask(Art.Ghost, 0.9f);
        var (soap, cloth) = Lather(Sprite(Art.FrameGrime));
        var fresh = Mask(Art.FreshPaint, 0.9f);
        // Hidden from the outset, so that the cream isn't seen before its step; Paint passes this
        // same sprite on as both mask and TargetImage.
        fresh.Sprite.Hide();
        var controller = Controller(afterGhost, glass);

        // Kept in a local because it is used twice, as the chain's last step and for its Complete.
        // It comes after Lather, since it needs the soap step's node.
        var cut = Cut(soap.Node);
        Chain(Trash(), Fabric(), cut).Then(cut.Complete);
        // Two masks of the same film: the sponge works on painted and the squeegee on wiped, but
        // the squeegee step also gets painted's node as PaintedSoap.
        var (painted, wiped) = (Mask(Art.SoapFilm), Mask(Art.SoapFilm, 1));
        painted.Sprite.Hide();
        wiped.Sprite.Hide();
        Link(soap, cloth, Ghost(ghost, afterGhost), SoapGlass(painted, glass), Squeegee(wiped, painted.Node, glass), Paint(fresh))
            .Then(controller.Ending.Begin);

        // The room as the hub shows it once the window is done: a fresh wall, and a plant on the sill.
        controller.Ending.Completed += () =>
        {
            wear.FadeAway(1);
            plant.Show();
        };
    }

    private BathWindowControler Controller(Sprite afterGhost, Sprite glass)
    {
        // Both blind sprites hang in this group, so one Show in SetBlindVariation reveals them
        // together.
        var blinds = Group().Hidden();
        var blind = Sprite(Art.Blind[0], blinds);
        var top = Sprite(Art.BlindTop[0], blinds);
        // The blind starts at 0.08 of its height and is full length at 0.8 seconds, while the top
        // grows from 0.9 to full size by 0.3.
        var rollDown = new Clip(0.9f) { Ease = Ease.OutBack }
            .Stretch(blind, (0, new(1, 0.08f)), (0.8f, new(1, 1)))
            .Scale(top, (0, 0.9f), (0.3f, 1));
        // SetBlindVariation reads Art.Blind and Art.BlindTop with one index, so the two arrays
        // must keep the same order and BlindTop needs an entry for every blind on offer.
        // Art.Swatch and Art.Glass have to match in the same way.
        var controller = Script(new BathWindowControler
        {
            FinalParticle = Effects.Celebration(Art.WindowArea),
            NextBtn = Buttons.Next(),
            windowPaintBtns = new(Art.Swatch),
            DrainBtns = HangButton(),
            BlindChooser = new(Art.Blind),
            BlindObj = blinds,
            AfterGhost = afterGhost,
            GlassWindow = glass,
            Blind = blind,
            BlindTop = top,
            BlindAnim = blinds.Attach(new Animator(rollDown)),
            GlassWindowVariantSprits = Art.Glass,
            BlindVariationsSprite = Art.Blind,
            BlindTopSprite = Art.BlindTop,
        });

        var sparkles = Particles(Effects.Sparkles, Art.PaneArea.Centre);
        controller.windowPaintBtns.Sparkling(sparkles);
        controller.BlindChooser.Sparkling(sparkles);
        // The look takes 2 seconds: a wait of 1, then 0.5 down and 0.5 back.
        controller.Ending.LeadIn = controller.ClosingLook;
        // The order matters: GlassVariationNextBtn hides the glass chooser and brings up the
        // button, which leads on to the blinds.
        controller.Ending
            .Choose(controller.windowPaintBtns, WashroomKeys.BlindsWindowPaint, controller.SetGlassVariation)
            .Then(controller.DrainBtns, controller.GlassVariationNextBtn)
            .Choose(controller.BlindChooser, WashroomKeys.BlindsVariation, controller.SetBlindVariation);
        return controller;
    }

    /// <summary>A round button that brings the blinds chooser, once.</summary>
    private static Node HangButton()
    {
        // Starts at scale 0 because ShowEffectBtn grows it from there to Buttons.OkScale.
        var button = Buttons.Make(Anchors.Bottom(), BlindsButtonsArt.HangBlinds, null, new(0, Chooser.OpenY)).Scaled(0).Hidden();
        // The hint hangs on the button, so its place is given relative to the button's, and it
        // stays unseen while the button is hidden.
        Hints.Tap(BlindsButtonsArt.TapHere - BlindsButtonsArt.HangBlinds.Place, button).Show();
        return button.OnClick(button.Hide);
    }

    private BlindTrashRemover Trash()
    {
        // The first piece is where the drag hint starts, so the list can't be empty and its order
        // shows.
        var pieces = Pieces(Art.Leaf[0], Art.Tissue, Art.OldBottle, Art.Toothbrush, Art.Leaf[1], Art.Shard);
        return Step(new BlindTrashRemover
        {
            DustBin = Tools.Bin(),
            PosIn = Art.BinRest,
            DraggableTrash = pieces,
            DustBinPar = Particles(Effects.Puff, Art.BinRest),
            DragHint = Hints.Drag(pieces[0].Position, Art.BinRest),
        });
    }

    private BlindFabriq Fabric()
    {
        var rag = Sprite(Art.Rag);
        // The twin has the same picture and place as the rag, so the swap at the pull isn't
        // noticed: BlindFabriq hides the rag and shows this group.
        var falling = Group().Hidden();
        var twin = Sprite(Art.Rag, falling);
        // The cloth gives a little to the right, then drops 14 units by 1.6 seconds, well inside
        // the 4 seconds that BlindFabriq waits. Every key starts from twin.Position, so the fall
        // follows the art if it moves.
        falling.Attach(new Animator(new Clip(1.6f) { Ease = Ease.InQuad }
            .Move(twin, (0, twin.Position), (0.25f, twin.Position + new Vector2(0.3f, -0.4f)), (1.6f, twin.Position + new Vector2(-1.5f, -14)))
            .Turn(twin, (0, 0), (0.25f, -6), (1.6f, 28))));
        var corner = Sprite(Art.RagCorner);
        // The step fetches this collider from the corner and relies on its being there. It is
        // grown by 0.25, so a press just beside the small corner still counts.
        corner.Attach(Collider.Box(Art.RagCorner.Bounds.Grown(0.25f)));
        return Step(new BlindFabriq
        {
            fabricPoint = rag,
            FabricAnimation = falling,
            Hint = Sprite(Art.RagHint).Hidden(),
            Piece = corner,
            Hand = Hints.Tap(Art.RagCorner.Place).Hidden(),
            RipSound = Sound(Sounds.FabricRip),
        });
    }

    private CutDrian Cut(Node lather)
    {
        var old = Sprite(Art.OldBlinds);
        // The clip runs on a node of its own, which stays shown while the twin comes and goes.
        var cutting = Group();
        var twin = Sprite(Art.Cutter, cutting).Hidden();
        twin.Position = Tools.Landing(twin, Art.CutPoint, 0);
        // Each snip sounds as the twin reaches 14, at 0.2, 0.6 and 1 second. The twin is gone at
        // 1.3, and the blinds sag from 1.4 and are down by 3.4, before CutDrian.Cutting ends the
        // step at 5; a longer clip needs a longer Cutting.
        var snipping = new Clip(3.4f) { Ease = Ease.InQuad }
            .At(0, twin.Show)
            .Turn(twin, (0, 0), (0.2f, 14), (0.4f, 0), (0.6f, 14), (0.8f, 0), (1, 14), (1.2f, 0))
            .At(0.2f, () => OneShot.Play(Sounds.Snip)).At(0.6f, () => OneShot.Play(Sounds.Snip)).At(1, () => OneShot.Play(Sounds.Snip))
            .At(1.3f, twin.Hide)
            .At(1.4f, () => OneShot.Play(Sounds.BlindsFall))
            .Move(old, (1.4f, old.Position), (1.6f, old.Position + new Vector2(0, -0.3f)), (3.4f, old.Position + new Vector2(1, -16)))
            .Turn(old, (1.4f, 0), (1.6f, 4), (3.4f, -22));
        // The shears that the player drags; as they reach the knot, CutDrian parks them far off
        // and the twin does the cutting.
        var cutter = Tools.Make(Art.Cutter);
        return Step(new CutDrian
        {
            Tool = cutter,
            TargetObj = World.Add(new Node { Name = "Knot", Position = Art.CutPoint }),
            Hint = Sprite(Art.RagHint).At(Art.CutPoint).Hidden(),
            target1Anim = cutting.Attach(new Animator(snipping) { Enabled = false }),
            ToolinScene = Sound(Sounds.Snip),
            BubbleObj = lather,
            // The hand carries the shears by where they rest, so that their blades, not the hand, come to the knot.
            DragHint = Hints.Drag(Tools.Rest, Art.CutPoint - Art.Cutter.End),
        });
    }

    private (BlindSope, RemoveBubbleWithCloth) Lather(Sprite grime)
    {
        var foam = Group();
        // A grid of 9 by 11 has 99 places, against the 71 bubbles that BlindSope needs and the 26
        // that the cloth needs. Keep it above the larger of these, or the step can't complete.
        var bubbles = Foam.Field(foam, Art.WindowArea, columns: 9, rows: 11);
        var bar = Tools.Make(ToolsArt.Soap);
        var rag = Tools.Make(ToolsArt.Cloth);
        var lather = Step(new BlindSope
        {
            Tool = bar,
            Face = Face(bar, 0.45f),
            particles = Particles(Effects.Bubbles, parent: bar),
            AllBubbles = bubbles,
            AllRemoveOBjects = [grime],
            BubbleSound = Sound(Sounds.SoapBubbles),
            ToolSound = Sound(Sounds.Whoosh),
            DragHint = Hints.Rub(Tools.Rest, Art.WindowArea),
        });
        // Takes the same bubbles that the soap step lathered, so it must come after that step.
        var wipe = Step(new RemoveBubbleWithCloth
        {
            Tool = rag,
            Face = Face(rag, 0.6f),
            Wiping = Tools.Jiggle(rag),
            AllBubbles = bubbles,
            BubbleSound = Sound(Sounds.SoapBubbles),
            ToolSound = Sound(Sounds.Rub),
            WipeSound = Sound(Sounds.Towel),
            RewardSound = Sound(Sounds.RewardSound),
            RewardParticles = Effects.SparklesOver(Art.WindowArea, 0.8f),
            DragHint = Hints.Rub(Tools.Rest, Art.WindowArea),
        });
        return (lather, wipe);

        // The working face is a child of the tool, so it moves with it. A smaller radius touches
        // fewer bubbles at a time, which is why the soap's 0.45 asks for more rubbing than the
        // cloth's 0.6.
        static Node Face(Sprite tool, float radius) => tool.Add(new Node { Position = tool.Picture.End }).With(Collider.Circle(radius));
    }

    private GhostClear Ghost(ScratchMask stain, Sprite clean)
    {
        var spray = Tools.Make(ToolsArt.SprayBottle);
        // The mist hangs on the bottle at the end of its picture, so it follows the drag. The with
        // expression changes a copy, and Effects.Mist stays as it is for others.
        return Step(new GhostClear
        {
            Sope = spray,
            Mask = stain,
            TargetImage = clean,
            StrokeParticles = Particles(Effects.Mist with { Direction = 150, Colours = [Colour.Hex(0xd6f3ff, 0.7f)] }, spray.Picture.End, spray),
            StrokeSound = Sound(Sounds.Spray),
            ToolSound = Sound(Sounds.Whoosh),
            DragHint = Hints.Rub(Tools.Rest, Art.PaneArea),
        });
    }

    private WindowMirrorSope SoapGlass(ScratchMask film, Sprite glass)
    {
        var sponge = Tools.Make(ToolsArt.Sponge);
        // The sponge's wobble goes to the step as SopeAnim; the squeegee and the brush get theirs
        // from a PlayParticleAndAnim instead.
        return Step(new WindowMirrorSope
        {
            Sope = sponge,
            SopeAnim = Tools.Jiggle(sponge),
            Mask = film,
            TargetImage = glass,
            StrokeParticles = Particles(Effects.Bubbles with { Seconds = 0.2f, Rate = 24 }, parent: sponge),
            StrokeSound = Sound(Sounds.Rub),
            ToolSound = Sound(Sounds.SoapBubbles),
            DragHint = Hints.Rub(Tools.Rest, Art.PaneArea),
        });
    }

    private WindowMirrorCleaner Squeegee(ScratchMask film, Node painted, Sprite glass)
    {
        var squeegee = Tools.Make(Art.Squeegee);
        // Runs the wobble only while the squeegee is pressed, apart from the step itself.
        squeegee.Attach(new PlayParticleAndAnim { ToolAnim = Tools.Jiggle(squeegee, degrees: 4) });
        return Step(new WindowMirrorCleaner
        {
            Sope = squeegee,
            Mask = film,
            PaintedSoap = painted,
            TargetImage = glass,
            StrokeParticles = Particles(Effects.Drops with { Rate = 30 }, squeegee.Picture.End, squeegee),
            StrokeSound = Sound(Sounds.GlassSqueak),
            ToolSound = Sound(Sounds.Whoosh),
            DragHint = Hints.Rub(Tools.Rest, Art.PaneArea),
        });
    }

    private BlindPaint Paint(ScratchMask fresh)
    {
        var brush = Tools.Make(ToolsArt.PaintBrush);
        brush.Attach(new PlayParticleAndAnim { ToolAnim = Tools.Jiggle(brush, degrees: 5) });
        var cream = Effects.Drops with { Colours = [Colour.Hex(0xfff4dc), Colour.Hex(0xf2dfb8)], Rate = 18 };
        // The last linked step, so its Finish opens the choosers. BlindPaint first waits for the
        // brush to leave and for the sparkles, 2.5 seconds from their start.
        return Step(new BlindPaint
        {
            Sope = brush,
            Mask = fresh,
            TargetImage = fresh.Sprite,
            ChangeShapeEffect = Effects.SparklesOver(Art.FrameArea),
            StrokeParticles = Particles(cream, brush.Picture.End, brush),
            StrokeSound = Sound(Sounds.PaintBrush),
            ToolSound = Sound(Sounds.Whoosh),
            DragHint = Hints.Rub(Tools.Rest, Art.FrameArea),
        });
    }
}
