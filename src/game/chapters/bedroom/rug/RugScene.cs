/*
 * Builds the rug's room and chains its seven cleaning steps. Wire lays out the sprites and scratch
 * masks, then makes the chooser and the controller, then one step for each use of a tool, and last
 * links the steps so that the end of one starts the next. Neighbouring steps share layers: what
 * one tool paints on, the next takes over and wipes away. The puddle and controller fields must be
 * set before the steps that read them are built.
 */
using GoodAsNew.Common;
using GoodAsNew.Shell;
using Art = GoodAsNew.Bedroom.RugArt;

namespace GoodAsNew.Bedroom;

/// <summary>Hose the mud off the client's rug, scrape, scrub, wipe it three times and vacuum it; then lay one of three rugs.</summary>
public sealed class RugScene() : MiniGameScene(BedroomScenes.Plan)
{
    /// <summary>How wide the brush of each tool is, in world units: the squeegee's blade is the widest.</summary>
    private const float HoseSpray = 1f, ScraperEdge = 0.75f, ScrubberHead = 0.9f, BladeWidth = 1.3f, Nozzle = 0.9f;

    /// <summary>The water's spread under the rug, as the hose and each wiping pass leave it.</summary>
    private static readonly float[] WaterSpread = [1, 1.04f, 1.08f, 1.12f];

    private static readonly Colour Mud = Colour.Hex(0x6a4a28), Water = Colour.Hex(0x9fd8f4), Lint = Colour.Hex(0xd6d0c8);

    /// <summary>
    /// Set in Wire before the wipers are built, since each takes it to fade its dinginess layers.
    /// </summary>
    private MatScene controller = null!;
    /// <summary>
    /// One puddle for the hose, which first shows it, and the three wipers, which widen it; the
    /// controller fades it after the third pass.
    /// </summary>
    private Sprite puddle = null!;

    protected override void Wire()
    {
        Sprite(Art.Room);
        Sprite(Art.RugFloorShadow);
        // Starts at scale 0, so that the hose's first press can grow it to 1 over three seconds.
        puddle = Sprite(Art.Puddle).Scaled(0).Hidden();
        var rug = Sprite(Art.Rug0);
        // Film and rings have no mask: the controller fades them over 30 and 15 seconds as the
        // first and second passes end.
        var film = Sprite(Art.GreyFilm);
        var rings = Sprite(Art.TideRings);
        var lint = Mask(Art.Lint, Nozzle);
        var stains = Mask(Art.Stains, ScrubberHead);
        var lather = Mask(Art.Lather, ScrubberHead);
        // No step hides the bubbles by themselves; they are made with the lather's node, and the
        // first wiping pass hides the lather's sprite.
        var bubbles = Mask(Art.Bubbles, ScrubberHead, lather.Node);
        // In pairs, two for each pass: the even entry is wiped off, the odd one is the streaks
        // painted on meanwhile. Reordering them breaks the index sums below.
        ScratchMask[] passes = [Mask(Art.WipeLather, BladeWidth), Mask(Art.Wet, BladeWidth), Mask(Art.WetAgain, BladeWidth), Mask(Art.Damp, BladeWidth), Mask(Art.DampAgain, BladeWidth), Mask(Art.Drying, BladeWidth)];
        var crust = Mask(Art.Crust, ScraperEdge);
        var mud = Mask(Art.Mud, HoseSpray);
        // What is painted on later waits unseen, and undrawn, until its step brings it.
        foreach (var layer in passes.Prepend(bubbles).Prepend(lather))
        {
            // Alpha goes to 0 as well as hidden, because the scrubber and wipers show their
            // painted layers and then fade them in to 1.
            layer.Sprite.Faded().Hide();
        }

        // Made before the controller, whose ad badges hang on its slots. Rug 0 is free, so the
        // first slot is skipped and badge 0 belongs to rug 1, as the controller's index of no - 1
        // expects.
        var options = new Chooser([Art.Rug0, Art.Rug1, Art.Rug2], hasOk: false);
        controller = Script(new MatScene
        {
            mat = rug,
            matImages = [Art.Rug0, Art.Rug1, Art.Rug2],
            rewardedIcon = [.. options.Slots.Skip(1).Select(slot => slot.Children[0].Stack(MenusArt.AdBadge, MatScene.BadgeCorner).Scaled(MatScene.BadgeScale))],
            firstStepLayers = [film],
            secondStepLayers = [rings],
            thirdStepLayers = [passes[5].Sprite, puddle],
            RugOptions = options,
            NextBtn = Buttons.Next(),
            FinalPar = Effects.Celebration(Art.Rug0.Area),
        });
        options.Picked += controller.SetMat;
        options.Sparkling(Particles(Effects.Sparkles, Art.Rug0.Area.Centre));

        var hose = Hose(mud);
        var scraper = Scraper(crust);
        var scrubber = Scrubber(stains, lather, bubbles);
        // Pass 1, for example, wipes passes[2], leaves streaks on passes[3] and hides passes[1],
        // the streaks of pass 0. Pass 0 has no earlier streaks, so it hides the lather instead.
        Mat_Wiper[] wipers = [.. Enumerable.Range(0, 3).Select(number => Wiper(number, passes[2 * number], passes[2 * number + 1], number == 0 ? lather.Sprite : passes[2 * number - 1].Sprite))];
        var vacuum = Vacuum(lint, options);

        // The hose's step is started and handed its tool together, in the first frame; the vacuum hears its mask from the start.
        hose.Activate();
        // The tool is called well before the step's half-second settling ends, so the step sees it
        // and leaves the mask's input on.
        hose.After(0, hose.doActiveTool);
        vacuum.Activate();
        // The scraper's own start sequence brings its tool in, so activating it is enough.
        hose.Then(scraper.Activate);
        // The scrubber and the wipers don't fetch their tools when they start, so each needs both
        // calls.
        scraper.Then(() => Begin(scrubber, scrubber.doActiveTool));
        scrubber.Then(() => Begin(wipers[0], wipers[0].doActiveTool));
        wipers[0].Then(() => Begin(wipers[1], wipers[1].doActiveTool));
        wipers[1].Then(() => Begin(wipers[2], wipers[2].doActiveTool));
        // Already activated above, the vacuum needs only its tool.
        wipers[2].Then(vacuum.doActiveTool);
    }

    private static void Begin(Step step, Action doActiveTool)
    {
        step.Activate();
        doActiveTool();
    }

    /// <summary>A tool at the scene's root, off the screen, whose picture is a child that the player drags.</summary>
    private (Node Tool, Sprite DragObj) RootTool(Picture picture)
    {
        // It must hang directly on the world: the step's way out moves it in its own coordinates
        // to a world position.
        var tool = World.Add(new Node { Position = Tools.Exit }).Hidden();
        var drag = Tools.Make(picture, tool).At(default);
        // The steps show and hide only the tool node, so the picture must be switched on here.
        drag.Show();
        return (tool, drag);
    }

    private Mat_Mud Hose(ScratchMask mud)
    {
        var (tool, hose) = RootTool(Art.Hose);
        var spray = Particles(Effects.Drops with { Rate = 60, Direction = 90, Spread = 18, Speed = (2.5f, 4), Colours = [Water, Colour.Hex(0xffffff)] }, hose.Picture.End, hose);
        // This drag can be attached before its step exists, because the step sets the drag's mat
        // itself when it calls the tool.
        hose.Attach(new DragOutMatTool { HeldParticles = spray });
        return Step(new Mat_Mud
        {
            Tool = tool,
            DragObj = hose,
            Masks = [mud],
            EventName = "MudWash",
            toolSound = Sound(Sounds.HoseJet),
            ToolInScene = Sound(Sounds.Whoosh),
            waterUnderRug = puddle,
            scaleValueOfWater = WaterSpread[0],
            waterFlowSound = Sounds.WaterSpread,
            shouldToolAnimate = true,
            DragHint = Hints.Rub(Tools.Rest, Art.Rug0.Area),
        });
    }

    private Mat_ScrapperTool Scraper(ScratchMask crust)
    {
        var (tool, scraper) = RootTool(ToolsArt.Scraper);
        var step = Step(new Mat_ScrapperTool
        {
            Tool = tool,
            DragObj = scraper,
            Masks = [crust],
            EventName = "ScrapeLumps",
            toolSound = Sound(Sounds.Scrape),
            ToolInScene = Sound(Sounds.Whoosh),
            RubParticles = Particles(Effects.Crumbs with { Colours = [Mud, Colour.Hex(0xf2a6c4)] }, scraper.Picture.End, scraper),
            DragHint = Hints.Rub(Tools.Rest, Art.Crust.Area),
        });
        // The drag requires the step, so it comes second; the step looks it up on this picture
        // once the scraper has come in, and so it must be there by then.
        scraper.Attach(new Mat_Scrapper { _wiper = step });
        return step;
    }

    private Mat_Scrubber Scrubber(ScratchMask stains, ScratchMask lather, ScratchMask bubbles)
    {
        var (tool, brush) = RootTool(ToolsArt.ScrubBrush);
        // The order of the masks matters: the stains, as mask 0, decide when the step is done,
        // while masks 1 and 2 are painted back by the same stroke.
        var step = Step(new Mat_Scrubber
        {
            Tool = tool,
            DragObj = brush,
            Masks = [stains, lather, bubbles],
            frontLayer = lather.Sprite,
            backLayer = bubbles.Sprite,
            EventName = "ScrubStains",
            toolSound = Sound(Sounds.Brush),
            ToolInScene = Sound(Sounds.Whoosh),
            particles = Particles(Effects.Bubbles with { Seconds = 0.3f, Rate = 20 }, brush.Picture.End, brush),
            DragHint = Hints.Rub(Tools.Rest, Art.Stains.Area),
        });
        brush.Attach(new Mat_ScrubberTool { _Scrubber = step });
        return step;
    }

    private Mat_Wiper Wiper(int number, ScratchMask wiped, ScratchMask streaks, Sprite before)
    {
        var (tool, squeegee) = RootTool(Art.Squeegee);
        // Both places are in the room, so their difference is the foam's offset on the squeegee.
        // It starts at alpha 0 and gains 0.05 every 0.2 seconds of dragging, reaching 0.95 after
        // about 3.8 seconds.
        Sprite[] foam = [squeegee.Stack(Art.BladeFoam, Art.BladeFoam.Place - Art.Squeegee.Place).Faded()];
        // Entry 0 of the water's spread is the hose's, hence number + 1: the passes widen the
        // puddle to 1.04, 1.08 and 1.12.
        var step = Step(new Mat_Wiper
        {
            wiperNumber = number,
            matScene = controller,
            Tool = tool,
            DragObj = squeegee,
            Masks = [wiped, streaks],
            frontLayer = wiped.Sprite,
            backLayer = streaks.Sprite,
            frontLayer_1 = before,
            EventName = $"Wipe_{number + 1}",
            toolSound = Sound(Sounds.RugSqueegee),
            ToolInScene = Sound(Sounds.Whoosh),
            splashes = Particles(Effects.Drops with { Rate = 25, Colours = [Water] }, squeegee.Picture.End, squeegee),
            waterLayer = puddle,
            scaleValueOfWater = WaterSpread[number + 1],
            waterFlowSound = Sounds.WaterSpread,
            DragHint = Hints.Rub(Tools.Rest, Art.Rug0.Area),
        });
        // The step later attaches a DragOutDoorTool to the same picture and adopts that one; the
        // foam, the drops and the spreading water hang on the hooks of this one.
        squeegee.Attach(new Mat_WiperTool { _wiper = step, jhags = foam });
        return step;
    }

    private Mat_Vacume Vacuum(ScratchMask lint, Chooser options)
    {
        var (tool, vacuum) = RootTool(ToolsArt.Vacuum);
        // As the last step it is given the chooser, which it slides in once the lint is gone and
        // the job is stored.
        var step = Step(new Mat_Vacume
        {
            Tool = tool,
            DragObj = vacuum,
            Masks = [lint],
            EventName = "VacuumLint",
            toolSound = Sound(Sounds.VaccumCleaner),
            ToolInScene = Sound(Sounds.Whoosh),
            splashes = Particles(Effects.Dust with { Direction = 270, Colours = [Lint] }, vacuum.Picture.End, vacuum),
            matOptions = options,
            DragHint = Hints.Rub(Tools.Rest, Art.Lint.Area),
        });
        vacuum.Attach(new Mat_VacumTool { _vacume = step });
        return step;
    }
}
