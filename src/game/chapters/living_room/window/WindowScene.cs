using GoodAsNew.Common;
using Art = GoodAsNew.LivingRoom.WindowArt;

namespace GoodAsNew.LivingRoom;

/// <summary>Wash the window, clear out its lodgers, glaze the fanlight and hang new curtains.</summary>
public sealed class WindowScene() : MiniGameScene(LivingRoomScenes.Plan)
{
    private static readonly ParticleStyle Snow = new()
    {
        Pictures = [EffectsArt.Dot],
        Rate = 10,
        Area = Art.Snowfall.Size,
        Life = (2, 2.8f),
        Speed = (0.3f, 0.45f),
        Direction = -90,
        Spread = 14,
        Size = (0.35f, 0.7f),
    };

    protected override void Wire()
    {
        Sprite(Art.Room.Variant(Run.Preferences.GetInt(LivingRoomKeys.Wall)));
        Sprite(Art.View);
        var snow = Particles(Snow, Art.Snowfall.Centre).Ordered(Art.View.Order + 1);
        Sprite(Art.Woodwork);
        var wear = Sprite(Art.Wear);
        var gloom = Sprite(Art.Gloom);
        var grime = Sprites(Art.Grime);
        Array.ForEach(grime, pane => WindowDirt.AddFoam(pane.Target(TouchStep.StainTag, 0.55f)));

        var (mud, paint, brush, panes) = (Mud(), Paint(), Scrub(grime), Panes());
        var curtains = World.Add(new WindowCurtains());
        var sounds = Script(new SoundManager { BtnClickSound = Sound(Sounds.CurtainSwish), StarsEffectSound = Sound(Sounds.Stars) });
        var window = Script(new WindowManager
        {
            CurrtinEffect = curtains.Sway,
            BrokenLock = Sprite(Art.BrokenLock),
            RewardedLoack = Sprite(Art.NewLock).Hidden(),
            oldPaintParent = paint.stainsObj,
            WindowTextureLeft = curtains.Left,
            WindowTextureRight = curtains.Right,
            endGamePlayBtn = Buttons.Ok(),
            NextBtn = Buttons.Next(),
            levelCompleteParticle = Effects.Celebration(Art.Woodwork.Area),
            windowStains = mud,
            windowPaintStains = paint,
            StarsEffect = Effects.SparklesOver(Art.Woodwork.Area),
            StainEffectSound = Sound(Sounds.Stars),
            CurtanBar = new(Art.Swatch),
        });

        Chain(mud, paint, Detergent(grime), brush, Ants(), Lizard(), panes, Rod(curtains)).Then(window.Ending.Begin);
        mud.Then(paint.MoveWindowPaintTool);
        paint.Then(() => wear.FadeAway(0.8f)).Then(() => window.MouseDownSet(0));
        brush.Then(snow.Play);
        panes.Then(() => gloom.FadeAway(1));

        window.endGamePlayBtn.OnClick(window.EndGamePlay).OnClick(sounds.BtnClickSoundSoundEffect);
        window.Ending
            .Then(window.endGamePlayBtn, window.InvokeEndGameBtn)
            .Choose(window.CurtanBar, LivingRoomKeys.Curtain, design =>
            {
                window.ApplyTexture(design);
                curtains.Dress(design);
                sounds.StarsEffectSoundEffect();
            })
            .Completed += PoppingIn(Art.Decor).Show;
    }

    private WindowStains Mud()
    {
        var squeegee = Tools.Make(Art.Squeegee);
        var splashes = Sprites(Art.Mud);
        var runOff = Effects.Drops with { Burst = 9, Rate = 0, Area = new(1.6f, 0.1f), Direction = -90, Speed = (0.5f, 2) };
        foreach (var splash in splashes)
        {
            splash.Target(TouchStep.StainTag, 0.35f);
            WindowDirt.AddStrokes(splash, Art.Squeegee, Side.Bottom, runOff, Sounds.Squeak, relay => relay.MoveStainTool());
        }

        var drips = Effects.WhenShown(runOff with { Burst = 0, Rate = 12 }, squeegee);
        return Step(new WindowStains
        {
            tool = squeegee,
            objDetection = squeegee.Attach(new ObjDetection { SpryParticle = drips }),
            DragSound = Sound(Sounds.Towel),
            stainsObj = WindowDirt.Throb(splashes, enabled: true),
            colliders = splashes,
            DragHint = Hints.Drag(Tools.Rest, splashes[0].Position),
        });
    }

    private PaintStain Paint()
    {
        var patches = Sprites(Art.OldPaint);
        var flakes = Effects.Crumbs with { Colours = [Colour.Hex(0x6fb8b0), Colour.Hex(0x4a918b), Colour.Hex(0xf6f4ea)] };
        foreach (var patch in patches)
        {
            var towards = patch.Picture.Bounds.Width > patch.Picture.Bounds.Height ? Side.Right : Side.Top;
            patch.Target(TouchStep.StainTag);
            WindowDirt.AddStrokes(patch, ToolsArt.Scraper, towards, flakes, Sounds.PaintScrape, relay => relay.MovePaintTool());
        }

        return Step(new PaintStain
        {
            tool = Tools.Make(ToolsArt.Scraper).With(new Drag()),
            stainsObj = WindowDirt.Throb(patches),
            colliders = patches,
            DragHint = Hints.Drag(Tools.Rest, patches[0].Position),
        });
    }

    private StainsScripts Detergent(Sprite[] grime) => Step(new StainsScripts
    {
        DragObj = ToolWithDrag(ToolsArt.SprayBottle, Sounds.Spray, Effects.Mist with { Direction = 165, Speed = (3, 5) }),
        Stains = grime,
        ParentObj = WindowDirt.Throb(grime),
        ParticleEffect = Particles(Effects.Bubbles with { Burst = 8, Rate = 0 }),
        StainsSoundEffect = Sound(Sounds.SoapBubbles),
        CompleteEffect = Sound(Sounds.Stars),
        DragHint = Hints.Drag(Tools.Rest, grime[2].Position),
    });

    private Brush Scrub(Sprite[] grime) => Step(new Brush
    {
        Tool = ToolWithDrag(ToolsArt.ScrubBrush, Sounds.Brush, Effects.Bubbles),
        Colliders = grime,
        BubbleSound = Sound(Sounds.SoapBubbles),
        DragHint = Hints.Drag(Tools.Rest, grime[3].Position),
    });

    private Spry Ants() => Step(new Spry
    {
        tool = ToolWithDrag(ToolsArt.BugSpray, Sounds.Spray, Effects.Mist with { Colours = [Colour.Hex(0xd9f5b8, 0.6f)], Speed = (2.5f, 4.5f) }),
        Ants = [.. Art.AntWalk.Select(walk => WindowPests.Ant(World, walk))],
        KillSound = Sound(Sounds.AntDrop),
        RewardSound = Sound(Sounds.Stars),
        DragHint = Hints.Drag(Tools.Rest, Vector2.Lerp(Art.AntWalk[0][0], Art.AntWalk[0][1], 0.5f)),
    });

    private Lizaer Lizard()
    {
        var lizard = WindowPests.Lizard(World);
        var puff = Effects.Mist with { Colours = [Colour.Hex(0xe2ccff, 0.6f)], Direction = 50, Speed = (2.5f, 4.5f) };
        return Step(new Lizaer
        {
            Tool = ToolWithDrag(Art.Puffer, Sounds.Puffing, puff),
            Lizsaer = lizard,
            Dizziness = WindowPests.Dizziness(lizard),
            KillSound = Sound(Sounds.Scurry),
            DragHint = Hints.Drag(Tools.Rest, lizard.Position),
        });
    }

    private Fanlight Panes()
    {
        var tray = Sprite(Art.Tray).Hidden();
        var flurry = Snow with { Rate = 5, Area = new(3.4f, 0.8f), Speed = (0.7f, 1.3f), Spread = 40, Life = (0.9f, 1.4f) };
        var draught = Effects.WhenShown(flurry, World, Art.Pane[2].Place);
        draught.Show();
        var control = Script(new TileControl { Bar = tray, EffectSound = Sound(Sounds.RewardSound), Mirror = Sprite(Art.Sunlight).Hidden() });
        var fanlight = Step(new Fanlight
        {
            Tray = tray,
            Panes = [.. Art.Pane.Zip(Art.TraySlots, Pane)],
            Shards = Sprites(Art.Shards),
            DragHint = Hints.Drag(Art.TraySlots[2], Art.Pane[2].Place),
        });
        fanlight.Then(control.OnComplete).Then(draught.Stop);
        return fanlight;

        TilePuzzel Pane(Picture glass, Vector2 slot) =>
            TileTray.Piece(tray, slot, Sprite(glass).With(Collider.Box(0.2f, 0.2f)), restScale: 0.72f, heldScale: 1, glass: true);
    }

    private RodSet Rod(Node curtains)
    {
        var rags = Group();
        Sprites(Art.Rags, rags);
        var grip = Group(Art.RodRest).Hidden().With(Collider.Circle(2.4f));
        var rod = grip.Add(new Sprite(Art.RolledRod)).At(default).Scaled(0.9f);
        var hanging = new Clip(1.2f) { Ease = Ease.InQuad }
            .Shift(rags, (0, default), (0.7f, new(0, -5)))
            .Opacity(rags, (0.1f, 1), (0.7f, 0))
            .At(0, () =>
            {
                // The grip goes back to its rest when it is let go; the rod flies on from where the hand had it.
                World.Place(rod).MoveTo(Art.Rod.Place, 1);
                rod.ScaleTo(1, 1);
                OneShot.Play(Sounds.Whoosh);
            })
            .At(1, () => OneShot.Play(Sounds.MetalClink));
        var step = grip.Attach(new RodSet
        {
            RodAnimation = World.Attach(new Animator(hanging) { Enabled = false }),
            Indicator = Hints.Drag(Art.RodRest, Art.Rod.Place / 2),
            CurtainObj = rags,
            RodMainObj = curtains,
        });
        step.Then(rod.Hide);
        return step;
    }
}
