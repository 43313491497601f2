/*
 * Builds the washroom floor level: each private method makes one step's sprites, sounds and clips
 * and hands them to a step class, and Wire joins the steps. The grate, plug, hair, mud, dust and
 * soap steps are linked in that order, and only the first is started by hand. The wipe stands
 * outside that chain: the end of the soap step shows the wet film and starts it, and its own end
 * begins the canvas's ending, which offers the tiles. Clips made here for the mud and dust start
 * disabled, are enabled by their steps, and report back when they end.
 */
using GoodAsNew.Common;
using Art = GoodAsNew.Washroom.FloorArt;

namespace GoodAsNew.Washroom;

/// <summary>Open the drain and pull out what blocks it, scrape, scrub, lather and dry the floor, and choose its tiles.</summary>
public sealed class FloorScene() : MiniGameScene(WashroomScenes.Plan)
{
    /// <summary>Where the scraper's hint starts, below the mud; and where the spray's mist leaves the bottle.</summary>
    private static readonly Vector2 ScrapeFrom = new(0, -0.9f), MistAt = new(-0.7f, 0);

    /// <summary>A short, soft spray that settles where the foam rises, just ahead of the nozzle.</summary>
    private static readonly ParticleStyle SoapMist = Effects.Mist with { Direction = 180, Speed = (2, 3.2f), Drag = 4, Growth = 2.5f, Rate = 60 };

    protected override void Wire()
    {
        Sprite(Art.Room);
        var wallGrime = Sprite(Art.WallGrime);
        var laundry = PoppingIn([Art.Laundry]);
        var floor = Sprite(Art.Worn);
        Sprite(Art.BrushHolder);
        var tile = Sprite(Art.MendedTile).Hidden();
        var glint = Sprite(Art.Glint);
        glint.Attach(new Animator(new Clip(4.5f).Fade(glint, (0, 0), (0.6f, 0.9f), (1.4f, 0), (2.4f, 0), (3, 0.9f), (3.8f, 0.3f))));
        var grime = Sprite(Art.Grime);
        Sprite(Art.Drain);
        var tiles = new Chooser(Art.Swatch);
        // The canvas shares the chooser and the floor, tile and glint sprites with the rest of the
        // scene. BrokenTileShape repeats one picture for each entry of Art.Tile, so it stays as
        // long as TileShapes when a pattern is added.
        var canvas = Script(new BathFloor
        {
            FinalParticle = Effects.Celebration(Art.FloorArea),
            RepairBtn = Buttons.Make(Anchors.Bottom(), UiArt.Ok, null).Hidden(),
            NextBtn = Buttons.Next(),
            TilesBtns = tiles,
            AnimatedTile = glint,
            HummerObj = Sprite(ToolsArt.Hammer).Hidden(),
            tileSprite = tile,
            BrokenTile = Sprite(Art.BrokenTile),
            Bg = floor,
            DrainRewardParticle = Particles(Effects.Sparkles, Art.Drain.Place),
            TileShapes = Art.Tile,
            BgShape = Art.Floor,
            BrokenTileShape = [.. Art.Tile.Select(_ => Art.BrokenTile)],
        });

        var lid = Lid();
        // The wipe is made before the soap but left out of Link, since the film must be on the
        // floor before the cloth comes in.
        var wipe = Wipe(tiles, canvas.RepairBtn);
        var soap = Soap(grime);
        Link(lid, Plug(), Hair(), Mud(), Dust(), soap);
        // Must follow Link, so that the steps after the lid are already joined when the player can
        // finish it.
        lid.StartFunc();

        soap.Then(() =>
        {
            // The lather runs into a film of soapy water, which the cloth then wipes up.
            Array.ForEach(soap.AllBubbles, bubble => bubble.FadeAway(0.8f));
            // Wipe() hid this sprite, so it has to be shown here. It starts at 0.6, and floorClear
            // raises it to full opacity half a second after the cloth is armed.
            wipe.DirtSp.Faded(0.6f).Show();
            // Nothing else starts the wipe; without this call the scene would stop after the
            // lather.
            wipe.ShowSope();
        });

        tiles.Sparkling(Particles(Effects.Sparkles, Art.FloorArea.Centre), Sounds.Stars);
        tiles.Picked += canvas.TileVariation;
        tiles.Confirmed += canvas.TileNextBtn;
        wipe.Then(canvas.Ending.Begin);
        // Complete slides in the same chooser that is wired above, so the wipe step supplies the
        // offer and the chooser's Ok belongs to the ending.
        canvas.Ending.Then(tiles.Ok, offer: wipe.Complete);

        // The room as the hub shows it once the floor is done: clean tiles on the wall, and the laundry and the stool back on the floor.
        canvas.Ending.Completed += () =>
        {
            Effects.SparklesOver(Art.FloorArea).Chime();
            wallGrime.FadeAway(1);
            laundry.Show();
        };

        // Once the floor is dry, the old grate goes, and a new one sits on the drain.
        var grate = Sprite(Art.Grate).Hidden();
        wipe.Then(() =>
        {
            lid.Lid.FadeAway(0.5f);
            grate.Show();
            grate.SpringIn();
        });
    }

    private RemoveLid Lid()
    {
        var lid = Sprite(Art.Lid);
        // Lid and FadeOutEffect are one sprite: the grate itself blinks as the hint, takes the
        // tap, and then hops to LidFirst and on to LidLanding.
        return Step(new RemoveLid
        {
            Lid = lid,
            LidIndication = Hints.Tap(Art.Lid.Place + Hints.TapBeside),
            FadeOutEffect = lid,
            FirstJumpPos = Art.LidFirst,
            SecondJumpPos = Art.LidLanding,
            ClickSound = Sound(Sounds.GrateLift),
            itemMoveSound = Sound(Sounds.Whoosh),
        });
    }

    private PlierdrainRemove Plug()
    {
        // The plug and the working pliers are both children of this group, so the single jump of
        // DrainMainObj to PosOut takes them out together.
        var carried = Group(Art.Plug.Place);
        var plug = Sprite(Art.Plug, carried);

        // The pliers at work turn about their jaws, which hold the plug's bar.
        var twin = Group(parent: carried).Hidden().Ordered(-9);
        // Shifting the picture back by its End puts the jaw tip on the twin's origin. The twist
        // turns the twin, so the pliers pivot on the plug and not about their middle.
        var jaws = twin.Add(new Sprite(Art.PliersOther)).At(-Art.Pliers.End);
        // The jaw starts 16 degrees open; Unplug turns it to 0 to close the grip.
        var side = jaws.AddPart(Art.PliersJaw).Turned(16);
        return Step(new PlierdrainRemove
        {
            Pliers = Tools.Make(Art.Pliers),
            Drain = plug,
            AnimatedTool = twin,
            RotatedSide = side,
            DrainMainObj = carried,
            PosOut = Art.PlugOut,
            hint = plug,
            UnplugDrainSound = Sound(Sounds.PlugPop),
            DragHint = Hints.Carry(Art.Pliers, Tools.Rest, Art.Plug.Place),
        });
    }

    private DrainHairRemove Hair()
    {
        var hole = Group(Art.Drain.Place);
        var above = World.Add(new Cutout(Art.AboveHole));
        var twin = Group(parent: hole).Hidden().Ordered(-11);
        twin.Add(new Sprite(Art.Hook) { ShownThrough = above }).At(-Art.Hook.End).FollowParentOrder();
        // The hairs start undrawn on the hook's twin, so showing the twin does not by itself
        // reveal them. Hook and hairs use the same cutout.
        var hairs = twin.Add(new Sprite(Art.Hairs) { ShownThrough = above, Drawn = false }).At(default).Scaled(1.5f);
        hairs.FollowParentOrder();
        var ring = Sprite(EffectsArt.Ripple).At(Art.Drain.Place).Hidden();
        // Each 0.9-second loop grows the ring from 0.6 to 1.4 while it fades from 1 to 0, so it
        // has vanished before it jumps back to its small size.
        ring.Attach(new Animator(new Clip(0.9f) { Loops = true }.Scale(ring, (0, 0.6f), (0.9f, 1.4f)).Fade(ring, (0, 1), (0.9f, 0))));
        return Step(new DrainHairRemove
        {
            Hook = Tools.Make(Art.Hook),
            PosIn = Art.HookRest,
            Hole = hole,
            AnimatedTool = twin,
            hairs = hairs,
            HoleHair = Sprite(Art.HoleHair),
            handIndication = ring,
            SoundEffect = Sound(Sounds.StripPull),
            PosOut = Art.HookOut,
            DragHint = Hints.Carry(Art.Hook, Art.HookRest, Art.Drain.Place),
        });
    }

    private mudRemover Mud()
    {
        var scraper = Tools.Make(ToolsArt.Scraper);
        var muds = Sprites(Art.Mud);
        // Each patch is passed twice, as Mud and as image. The step finds a patch's hint by its
        // index, so both sets must keep the same order.
        var step = Step(new mudRemover
        {
            Scraper = scraper,
            Mud1 = muds[0],
            Mud2 = muds[1],
            Mud3 = muds[2],
            image1 = muds[0],
            image2 = muds[1],
            image3 = muds[2],
            ToolInScene = Sound(Sounds.MetalClink),
            DragHint = Hints.Carry(ToolsArt.Scraper, Tools.Rest, Art.Mud[0].Place),
        });
        foreach (var mud in muds)
        {
            Scraping(mud, step);
        }

        return step;
    }

    /// <summary>A scraper pushes across the patch three times, and the mud comes away in crumbs. It plays once, when enabled.</summary>
    private void Scraping(Sprite mud, mudRemover step)
    {
        var blade = World.Add(new Sprite(ToolsArt.Scraper) { Order = 40, Shown = false });
        // Taking off the scraper's End puts its blade, not the centre of its picture, 0.9 below
        // the patch; the upward strokes start from there.
        var from = mud.Position - ToolsArt.Scraper.End + ScrapeFrom;
        var crumbs = Particles(Effects.Crumbs with { Colours = [Colour.Hex(0x8a6440), Colour.Hex(0x5a3a20)] }, mud.Position);
        var clip = new Clip(2.2f)
            .Move(blade, (0, from + new Vector2(0.6f, -0.6f)), (0.2f, from), (0.5f, from + new Vector2(0, 0.9f)), (0.6f, from + new Vector2(-0.5f, 0)),
                (0.9f, from + new Vector2(-0.5f, 0.9f)), (1, from + new Vector2(0.5f, 0)), (1.3f, from + new Vector2(0.5f, 0.9f)), (1.9f, from + new Vector2(1.5f, -1.5f)))
            .Fade(blade, (0, 0), (0.15f, 1), (1.6f, 1), (1.9f, 0))
            .Stretch(mud, (0.2f, Vector2.One), (0.55f, new(0.85f, 0.7f)), (0.95f, new(0.6f, 0.5f)), (1.35f, new(0.2f, 0.2f)))
            .Fade(mud, (0.2f, 1), (0.55f, 0.8f), (0.95f, 0.5f), (1.35f, 0));
        foreach (var stroke in new[] { 0.3f, 0.7f, 1.1f })
        {
            // The sound falls inside each push and the crumbs 0.15 seconds later: the push from
            // 0.2 to 0.5 sounds at 0.3 and crumbles at 0.45. Keep these times in step with the
            // Move keys above.
            clip.At(stroke, () => OneShot.Play(Sounds.Scrape)).At(stroke + 0.15f, crumbs.Play);
        }

        var control = mud.Attach(new mudAnimationControl { mudRemover = step });
        // loadEvent raises the cue that mudRemover waits on after enabling the clip. Without it
        // the scraper would not come back for the next patch, nor the step finish.
        clip.At(0, blade.Show).AtEnd(mud.Hide).AtEnd(blade.Hide).AtEnd(control.loadEvent);
        mud.Attach(new Animator(clip) { Enabled = false });
    }

    private ScrubDust Dust()
    {
        var dust = Sprite(Art.Dust);
        var stage = Group(Art.Dust.Place);
        var brush = stage.Add(new Sprite(ToolsArt.ScrubBrush) { Order = 40 }).At(-ToolsArt.ScrubBrush.End).Faded();
        var relay = stage.Attach(new AnimationFunctions());
        var puffs = Particles(Effects.Dust, Art.Dust.Place);
        var area = Art.DustArea;
        var clip = new Clip(2.6f).Fade(dust, (0.2f, 1), (2.2f, 0)).Fade(brush, (0, 0), (0.2f, 1), (2.3f, 1), (2.6f, 0));
        // Nine keys, 0.25 seconds apart, run from 0.2 to 2.2 and alternate between 40% of the
        // width left and right of the centre. For example, i = 3 gives 0.95 seconds on the right.
        // The last key coincides with the dust reaching zero.
        clip.Move(brush, [.. Enumerable.Range(0, 9).Select(i => (0.2f + i * 0.25f, new Vector2((i % 2 == 0 ? -1 : 1) * area.Width * 0.4f, 0) - ToolsArt.ScrubBrush.End))]);
        foreach (var stroke in Enumerable.Range(0, 4))
        {
            clip.At(0.25f + stroke * 0.5f, () => OneShot.Play(Sounds.Brush)).At(0.3f + stroke * 0.5f, puffs.Play);
        }

        // ScrubDust enables this animator once the brush is within reach, then waits for its End,
        // which the relay brings about when the clip is over.
        var scrub = stage.Attach(new Animator(clip.AtEnd(relay.EndScraber)) { Enabled = false });
        return Step(new ScrubDust
        {
            Scrubber = Tools.Make(ToolsArt.ScrubBrush),
            TargetObj1 = stage,
            Hints = [dust],
            target1Anim = scrub,
            ToolinScene = Sound(Sounds.Brush),
            DragHint = Hints.Carry(ToolsArt.ScrubBrush, Tools.Rest, Art.Dust.Place),
        });
    }

    private SopeBubble Soap(Sprite grime)
    {
        var spray = Tools.Make(ToolsArt.SprayBottle);
        var foam = Group().Ordered(-5);
        // The field is laid out 9 by 10, or 90 places, while the step needs TotalCount + 1 = 71
        // bubbles, so the player need not cover every corner. Mist hangs on the bottle and moves
        // with it. A smaller grid must still leave room for 71.
        return Step(new SopeBubble
        {
            Tool = spray,
            Mist = spray.Add(new Node { Position = MistAt }).With(Collider.Circle(0.55f)),
            SopeAnimator = Tools.Jiggle(spray, 3),
            particles = Particles(SoapMist, parent: spray),
            AllBubbles = Foam.Field(foam, Art.FloorArea, columns: 9, rows: 10),
            AllRemoveOBjects = [grime],
            BubbleSound = Sound(Sounds.SoapBubbles),
            ToolSound = Sound(Sounds.Pop),
            SpraySound = Sound(Sounds.SoapSpray),
            DragHint = Hints.Rub(Tools.Rest, Art.FloorArea),
        });
    }

    private floorClear Wipe(Chooser tiles, Node repair)
    {
        var cloth = Tools.Make(ToolsArt.Cloth);
        var wet = Mask(Art.Wet, brushRadius: 0.9f);
        wet.Sprite.Hide();
        // Mask and DirtSp refer to the same wet layer, so the cloth erases the film that the scene
        // shows. EarseAmount keeps its default, so the step listens for half of it to be erased.
        // With no steady rate, the drops come as bursts of 6, and Stroked starts one only when
        // none is playing.
        return Step(new floorClear
        {
            Sope = cloth,
            Mask = wet,
            DirtSp = wet.Sprite,
            BlowerPar = Particles(Effects.Drops with { Rate = 0, Burst = 6 }),
            ToolSound = Sound(Sounds.Whoosh),
            StrokeSound = Sound(Sounds.Towel),
            tileBtns = tiles,
            RepairBtn = repair,
            DragHint = Hints.Rub(Tools.Rest, Art.FloorArea),
        });
    }
}
