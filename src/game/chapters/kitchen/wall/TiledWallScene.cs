/*
 * Builds the tiled-wall mini-game from separate steps and joins them with callbacks. Wire places
 * the scenery, then a helper for each step makes its sprites, colliders, sounds and hint and hands
 * them over as properties. The steps do the playing; the links at the end of Wire decide what
 * follows what. Wiper, spray and hand run as a chain, soap starts when the chain is done, and the
 * basket ending starts when soap is done.
 */
using GoodAsNew.Common;
using Art = GoodAsNew.Kitchen.KitchenWallArt;

namespace GoodAsNew.Kitchen;

/// <summary>Wipe the splashes off the tiles, wash the shelf, soap the wall, hang up a basket.</summary>
public sealed class TiledWallScene() : MiniGameScene(KitchenScenes.Plan)
{
    /// <summary>Where tools rest while the camera faces the shelf.</summary>
    private static readonly Vector2 ShelfRest = Tools.Rest + DitergentSpry.View;

    protected override void Wire()
    {
        // The scene opens on the shelf; the wiper's step pans to the default position itself, half
        // a second in.
        Camera.Position = DitergentSpry.View;
        Sprites([Art.Room, Art.Fittings, Art.Hook, Art.Appliances]);
        var clock = Sprite(Art.Clock).Turned(14);
        var lather = Group();
        var crockery = PoppingIn(Art.Crockery);
        var spray = Spray(lather);
        var hand = Hand();
        var soap = Soap();
        var baskets = Baskets();

        // Wiper() is called here, after the other helpers, though its step plays first: the order
        // of building is not the order of play.
        Chain(Wiper(), spray, hand).Then(soap.ShowSope);
        // Spray puts its foam into this one group, so dissolving the group clears the foam
        // together.
        spray.Then(() => lather.Dissolve(0.6f));
        // The spray and hand tools rest at ShelfRest, so the camera may return only once the hand
        // step is over; the soap's hint starts from the plain Tools.Rest.
        hand.Then(crockery.Show).Then(() => CameraControl.Instance.MoveCamera(default, 0.5f));
        soap.Then(baskets.Begin).Then(() => clock.TurnTo(0, 0.8f).Eased(Ease.OutBounce));
    }

    private ViperWork Wiper()
    {
        var dirt = Sprite(Art.Dirt);
        // A second wiper with the same picture as Tool: the player drags that one, and this
        // bendable one takes its place for the automatic strokes.
        var wiping = World.Add(new Bendable(Art.Wiper, Art.WiperBones) { Position = dirt.Position, Drawn = false });
        wiping.Attach(new Viper { Bones = wiping.Bones });
        var water = Effects.WhenShown(Effects.Drops with { Area = new(2.4f, 0.2f) }, wiping);
        water.Sounding(Sounds.Squeegee);
        return Step(new ViperWork
        {
            Tool = Tools.Make(Art.Wiper),
            ToolAnim = wiping,
            Dirt = dirt,
            mud = Sprite(Art.Mud),
            KacthUp = Sprite(Art.Ketchup),
            WaterLayer = Sprite(Art.WaterLayer).Scaled(0),
            fly1 = Fly(Art.Flight[0]),
            fly2 = Fly(Art.Flight[1]),
            fly3 = Fly(Art.Flight[2]),
            WinParicle = Particles(Effects.Sparkles, dirt.Position),
            WinSound = Sound(Sounds.Stars),
            WaterEffectSound = water,
            DragHint = Hints.Drag(Tools.Rest, dirt.Position),
        });
    }

    private Fly Fly(Vector2[] flight)
    {
        // The body faces along its first leg; with 90 taken off, a leg at 90 degrees leaves the
        // picture unturned. A flight needs at least four points, since indexes 0 to 3 are read.
        var body = Sprite(Art.Fly).At(flight[0]).Turned(Angle.Of(flight[1] - flight[0]) - 90);
        return body.Attach(new Fly
        {
            leftWing = body.AddPart(Art.FlyWing).Turned(-109),
            RightWing = body.AddPart(Art.FlyWing).Turned(-26),
            Face = body.AddPart(Art.FlyFace),
            point1 = flight[1],
            Point2 = flight[2],
            point3 = flight[3],
        });
    }

    private DitergentSpry Spray(Node lather)
    {
        var tool = Tools.Make(Art.Detergent);
        var mist = Effects.WhenShown(Effects.Mist with { Direction = 165 }, tool).With(Collider.Circle(0.45f, new(-0.3f, 0)));
        mist.Sounding(Sounds.Spray);
        return Step(new DitergentSpry
        {
            Tool = tool,
            SopeAnimator = Wobble(tool),
            PosIn = ShelfRest,
            AllRemoveOBjects = Sprites(Art.ShelfDirt),
            AllBubbles = Foam.Field(lather, Art.Shelf, 13, 8),
            BubbleSound = Sound(Sounds.SoapBubbles),
            ToolSound = Sound(Sounds.SoapBubbles),
            particles = mist,
            DragHint = Hints.Rub(ShelfRest, Art.Shelf),
        });
    }

    private SopeHandBubbleWorking Hand()
    {
        var tool = Tools.Make(Art.SoapHand);
        // This foam has its own group, so dissolving the spray's lather leaves it alone.
        var suds = Group();
        return Step(new SopeHandBubbleWorking
        {
            Tool = tool,
            SopeAnimator = Wobble(tool),
            PosIn = ShelfRest,
            Sponge = tool.Add(new Node()).With(Collider.Box(0.9f, 0.6f)),
            BubbleObj = suds,
            AllBubbles = Foam.Field(suds, Art.Shelf, 8, 5),
            BubbleSound = Sound(Sounds.SoapBubbles),
            RewardSound = Sound(Sounds.RewardSound),
            RewardParticle = Effects.SparklesOver(Art.Shelf),
            DragHint = Hints.Rub(ShelfRest, Art.Shelf),
        });
    }

    private KitchenWallClean Soap()
    {
        var soap = Tools.Make(ToolsArt.Soap);
        return Step(new KitchenWallClean
        {
            Sope = soap,
            Mask = Mask(Art.Film, brushRadius: 0.95f),
            StrokeParticles = Particles(Effects.Bubbles with { Rate = 30, Seconds = 0.3f }, parent: soap),
            StrokeSound = Sound(Sounds.SoapBubbles),
            DragHint = Hints.Rub(Tools.Rest, Art.Wall),
        });
    }

    private static Animator Wobble(Sprite tool) => Tools.Jiggle(tool, degrees: 4, seconds: 0.3f);

    /// <returns>The ending, which begins with the chooser.</returns>
    private SceneEnding Baskets()
    {
        var chooser = new Chooser(Art.Basket);
        var basket = Sprite(Art.Basket[0]).Hidden();
        // The turns shrink and change sides, 10, -6, 3, -1 degrees, and end level at 1.4 s, the
        // clip's full length.
        var swing = basket.Attach(new Animator(new Clip(1.4f).Turn(basket, (0, 10), (0.4f, -6), (0.75f, 3), (1.1f, -1), (1.4f, 0))));
        var controller = Script(new KitchenWallScene
        {
            Basket = basket,
            BasketImages = Art.Basket,
            OkBtn = chooser.Ok,
            NextBtn = Buttons.Next(),
            FinalPar = Effects.Celebration(Art.Wall),
        });

        controller.Ending.Choose(chooser, KitchenKeys.Basket, design =>
        {
            controller.SetBasket(design);
            // Restarting the clip makes a newly chosen basket swing from 10 degrees even if the
            // last one was still settling.
            swing.Rewind();
        });
        chooser.Sparkling(Effects.SparklesOver(Art.Basket[0].Area), Sounds.WallItemPlaced);
        return controller.Ending;
    }
}
