/*
 * Wires the tub's job and builds the half that is seen from above the rim. Wire makes the two
 * views, then the controller, then the steps, and ties them: trash, strainer, hair, draining and
 * wiping follow one another, and the last opens the choice of a new drain. The player's tick there
 * makes the controller swap the views and raise SideViewShown, which starts the first of the
 * side's steps. The helpers each build one step with its sprites, sounds and clip, and rely on the
 * view groups being set first.
 */
using GoodAsNew.Common;
using Art = GoodAsNew.Washroom.BathtubArt;

namespace GoodAsNew.Washroom;

/// <summary>Empty the old tub and wipe it out, fit a new drain, then mend its side, its tap and the wall over it, and paint it.</summary>
public sealed partial class BathtubScene() : MiniGameScene(WashroomScenes.Plan)
{
    /// <summary>How far above the drain the strainer's holder is, so that the strainer rests on the drain at its own y.</summary>
    private static readonly Vector2 Holder = new(0, 0.41f);

    /// <summary>
    /// Set at the top of Wire, before any helper puts sprites on them. The controller holds both
    /// and swaps which one is shown while the screen is dark.
    /// </summary>
    private Node front = null!, side = null!;

    protected override void Wire()
    {
        front = Group();
        side = Group().Hidden();
        Sprite(Art.FrontRoom, front);
        var cleanHollow = Sprite(Art.CleanHollow, front).Hidden();
        Sprite(Art.DrainHole, front);
        Sprite(Art.Plug, front);
        // One sprite serves as the old strainer and as the new drain: the player taps it, the hair
        // step moves it, and the controller later gives it the chosen picture. Its group stands
        // 0.41 above the drain, so a local y of -0.41 brings it back: 0.41 - 0.41 = 0.
        var cover = Sprite(Art.Cover, Group(Art.Cover.Place + Holder, front));
        var canvas = Controller(cover);

        var trash = Trash();
        var open = Step(new opentubDrain
        {
            Area = Collider.Box(cover.Picture.Area.Grown(0.3f)),
            hand = Hints.Tap(Art.Cover.Place),
            tap = cover,
            TabSound = Sound(Sounds.StrainerLift),
        });
        var hair = Hair(cover);
        var (drain, dust) = (Drain(), Dust());
        // This runs beside the drain's close-up, which hangs on the same finish below, so the
        // clean hollow fades in behind the panel.
        dust.Then(() =>
        {
            cleanHollow.Faded(0).Show();
            cleanHollow.FadeTo(1, 0.6f);
        });

        Chain(trash, open, hair).Then(drain.StartFunc);
        Link(drain, dust).Then(canvas.ShowDrainPanel);

        // Needs the finished controller, since it ties the drain's buttons and the final screen to
        // it.
        var sideFirst = SideSteps(canvas);
        canvas.SideViewShown += sideFirst.Activate;
    }

    private BathTubControler Controller(Sprite drain)
    {
        var panel = Group(Art.DrainPanel.Place, front).Hidden();
        Sprite(Art.DrainPanel, panel);
        // Stays hidden until a design is picked; SetDraineVariation then shows it with that
        // picture.
        var preview = Sprite(Art.Drain[0], panel).At(default).Scaled(2.4f).Ordered(62).Hidden();
        // The buttons and DrainSprits come from the same Art.Drain array, so the number of a
        // button is also the index of its picture. Reordering one alone would fit a different
        // drain from the one picked.
        var canvas = Script(new BathTubControler
        {
            Fade = new(),
            FrontView = front,
            SideView = side,
            FinalParticle = Effects.Celebration(Art.SideRoom.Area),
            NextBtn = Buttons.Next(),
            DrainBtns = new(Art.Drain),
            DrainPanel = panel,
            OldPaintSpryImage = Sprite(Art.OldPaint, side),
            DrainSprite = drain,
            DrainImage = preview,
            DrainRewardParticle = Particles(Effects.StarBurst, Art.DrainHole.Place),
            DrainSprits = Art.Drain,
        });
        canvas.DrainBtns.Sparkling(Particles(Effects.Sparkles, Art.DrainPanel.Place));
        return canvas;
    }

    private tubTrashWOr Trash()
    {
        var pieces = Pieces(Art.Bottle, Art.Wrapper, Art.Duck, Art.Tissue);
        foreach (var piece in pieces)
        {
            piece.With(new WaterFloat()).AddPart(Art.Ripple).At(default);
        }

        return Step(new tubTrashWOr
        {
            DustBin = Tools.Bin(),
            PosIn = Art.BinRest,
            DraggableTrash = pieces,
            DragHint = Hints.Drag(pieces[0].Position, Art.BinRest),
        });
    }

    private TubDrainHair Hair(Sprite cover)
    {
        var hair = Sprite(Art.Hair, front);
        var hook = Tools.Make(Art.Hook);
        var twin = Group(Art.Hair.Place, front).Hidden();
        // Offsets the hook so that its landing point, not its centre, is at the group's origin,
        // which is the hair's place.
        var twinHook = twin.Add(new Sprite(Art.Hook)).At(Tools.Landing(hook, default, 0));
        var relay = twin.Attach(new VirtualAnimation());
        // The hook comes down by 0.4, twists, and lifts from 1.2 to 2.2. The hair moves by the
        // same (1.4, 2.6) over the same time, so it stays on the hook. Both have faded out by 2.4,
        // when the relay reports the end.
        var pull = new Clip(2.5f)
            .Shift(twinHook, (0, new(0, 1)), (0.4f, default), (1.2f, default), (2.2f, new(1.4f, 2.6f)))
            .Turn(twinHook, (0.4f, 0), (0.8f, 25), (1.2f, -10))
            .Move(hair, (1.2f, Art.Hair.Place), (2.2f, Art.Hair.Place + new Vector2(1.4f, 2.6f)))
            .Fade(hair, (1.8f, 1), (2.3f, 0))
            .Fade(twinHook, (2, 1), (2.4f, 0))
            .At(0.4f, () => OneShot.Play(Sounds.HairPull))
            .At(2.4f, relay.EndHair);
        // Disabled, so that the pull does not run until it is switched on.
        var clip = twin.Attach(new Animator(pull) { Enabled = false });
        return Step(new TubDrainHair
        {
            Tool = hook,
            TargetObj = hair,
            image1 = hair,
            target1Anim = clip,
            Tap = cover,
            ToolinScene = Sound(Sounds.Whoosh),
            DragHint = Hints.Carry(Art.Hook, Tools.Rest, Art.Hair.Place),
        });
    }

    private TubDrinWork Drain()
    {
        var water = Sprite(Art.DirtyWater, front);
        var swirl = Sprite(Art.Swirl, front).Faded();
        var (chain, ring) = (Sprite(Art.Chain, front), Sprite(Art.PullRing, front));
        // Ring and chain share their key times: the ring rises 0.45 by 0.5 while the chain
        // shortens to 0.8, then both ease back a little, to 0.4 and 0.82, so they seem joined.
        var pull = new Clip(1.2f)
            .Shift(ring, (0, default), (0.5f, new(0, 0.45f)), (1.2f, new(0, 0.4f)))
            .Stretch(chain, (0, Vector2.One), (0.5f, new(1, 0.8f)), (1.2f, new(1, 0.82f)))
            .At(0, () => OneShot.Play(Sounds.ChainRattle));
        var bubbles = Effects.WhenShown(Effects.Bubbles with { Area = Art.WaterArea.Size, Rate = 4, Colours = [Colour.Hex(0xd8dcb0)] }, front, Art.WaterArea.Centre);
        bubbles.Show();
        var bubbleSound = Sound(Sounds.MurkyBubbles).Set(sound => sound.PlaysWhenShown = true);
        var ringArea = Group(default, front).Hidden().With(Collider.Box(Art.RingArea));
        var step = Step(new TubDrinWork
        {
            DirtyWater = water,
            WaterRoundDrain = swirl,
            BubblesPart = bubbles,
            BubbleSound = bubbleSound,
            DrainSound = Sound(Sounds.TubGurgle),
            Hand = Hints.Tap(Art.RingArea.Centre),
            ClickObj = ringArea,
            chain = chain.Attach(new Animator(pull) { Enabled = false }),
        });
        // Attached last because each needs the other: the step takes the ring's area as its
        // ClickObj, and a press on that area shows the step's node.
        ringArea.Attach(new DrainClicked { Drain = step.Node, ClickSound = Sound(Sounds.MetalClink) });
        return step;
    }

    private TuBDustRemover Dust()
    {
        var sponge = Tools.Make(ToolsArt.Sponge);
        return Step(new TuBDustRemover
        {
            Sponge = sponge,
            Mask = Mask(Art.TubDust, 0.8f, front),
            BubbleSound = Sound(Sounds.SoapBubbles),
            EventName = "TubDust",
            DragHint = Hints.Rub(Tools.Rest, Art.DustArea),
        });
    }
}
