using GoodAsNew.Common;
using Art = GoodAsNew.Washroom.BasinArt;

namespace GoodAsNew.Washroom;

// Soap, water, foam, a polish and a fresh scent.
public sealed partial class BasinScene
{
    /// <summary>Where the scents' shelf hangs from the shelf's marker.</summary>
    private static readonly Vector2 ShelfCorner = new(0.93f, 0.93f);

    private static readonly ParticleStyle Scent = Effects.Mist with { Colours = [Colour.Hex(0xffc2e0, 0.8f), Colour.Hex(0xfff0f8, 0.8f)] };

    private Step[] Washing()
    {
        var foam = Group(parent: front);
        var bubbles = Foam.Field(foam, Art.Lather, columns: 11, rows: 8);
        var sprayer = Tools.Make(ToolsArt.SprayBottle);
        var soap = Step(new SopeSpry
        {
            Tool = sprayer,
            Face = sprayer.Add(new Node { Position = sprayer.Picture.End }).With(Collider.Circle(0.6f)),
            SopeAnimator = Tools.Jiggle(sprayer, 4),
            particles = Particles(Effects.Mist, sprayer.Picture.End, sprayer),
            AllBubbles = bubbles,
            AllRemoveOBjects = [Sprite(Art.BowlGrime, front)],
            BubbleSound = Sound(Sounds.SoapBubbles),
            ToolSound = Sound(Sounds.Whoosh),
            SpraySound = Sound(Sounds.Spray),
            DragHint = Hints.Rub(Tools.Rest, Art.BowlArea),
        });

        var head = Tools.Make(Art.ShowerHead);
        var water = head.Stack(Art.ShowerJet, Art.ShowerJet.Place - Art.ShowerHead.Place).Hidden();
        water.Attach(Collider.Box(Art.ShowerJet.Bounds.Grown(-0.1f)));
        Effects.WhenShown(Effects.Drops with { Rate = 60, Speed = (3, 5), Direction = 90, Spread = 20 }, water).Show();
        var jetting = new Clip(0.16f) { Loops = true }.Stretch(water, (0, Vector2.One), (0.08f, new(1.06f, 1.1f)), (0.16f, Vector2.One));
        var shower = Step(new ShowerColliderWork
        {
            Tool = head,
            Water = water,
            showDrag = new ShowDrag
            {
                HeldEffect = water,
                HeldSound = Sound(Sounds.Shower),
                HeldAnimation = water.Attach(new Animator(jetting) { Enabled = false }),
            },
            AllBubbles = bubbles,
            BubbleObj = foam,
            BubbleSound = Sound(Sounds.SoapBubbles),
            ToolSound = Sound(Sounds.Whoosh),
            RewardSound = Sound(Sounds.RewardSound),
            RewardParticle = Particles(Effects.Sparkles with { Area = Art.BowlArea.Size }, Art.BowlArea.Centre),
            DragHint = Hints.Rub(Tools.Rest, Art.BowlArea),
        });

        var can = Tools.Make(Art.FoamCan);
        var coat = Mask(Art.Foam, 0.9f, front);
        coat.Sprite.Hide();
        var spray = Step(new SprayFoam
        {
            Sope = can,
            PosIn = Art.CanRest,
            Mask = coat,
            DirtSp = coat.Sprite,
            dirty1 = Sprite(Art.RimGrime, front),
            dirty2 = Sprite(Art.RimGleam, front).Faded(),
            targetImage = coat.Sprite,
            ChangeShapeEffect = Particles(Effects.Sparkles with { Area = Art.RimArea.Size }, Art.RimArea.Centre),
            SopeAnim = Tools.Jiggle(can, 3),
            ToolSound = Sound(Sounds.Whoosh),
            Eventname = "BasinFoam",
            StrokeParticles = Particles(Effects.Mist with { Colours = [Colour.White] }, can.Picture.End, can),
            StrokeSound = Sound(Sounds.Spray),
            DragHint = Hints.Rub(Art.CanRest, Art.RimArea),
        });
        return [soap, shower, spray];
    }

    private Shiner Shine()
    {
        var spot = Group(Art.PolishSpot, front);
        var mark = Sprite(Art.PolishMark, front).Hidden();
        mark.Attach(new Animator(new Clip(1.2f) { Loops = true, Ease = Ease.InOutSine }.Scale(mark, (0, 1), (0.6f, 1.12f), (1.2f, 1))));
        var shiner = Step(new Shiner
        {
            Tool = Tools.Make(ToolsArt.Cloth),
            TargetObj = spot,
            ShineSink = Find(Art.RimGleam),
            UnshineSink = Sprite(Art.DullFilm, front),
            RubSound = Sound(Sounds.CleanSqueak),
            Gleam = Particles(Effects.Sparkles with { Area = Art.RimArea.Size }, Art.RimArea.Centre),
            Mark = mark,
            Polishing = Particles(Effects.Sparkles with { Area = new(0.5f, 0.4f) }),
            DragHint = Hints.Carry(ToolsArt.Cloth, Tools.Rest, Art.PolishSpot, hold: 1.5f, showsTool: true),
        });

        // The spot twinkles and its ring breathes while the step is under way, to show where the cloth goes.
        var twinkle = Effects.WhenShown(Effects.Sparkles with { Area = new(0.6f, 0.4f), Rate = 3 }, shiner.Node, Art.PolishSpot);
        twinkle.Show();
        shiner.Then(twinkle.Hide);
        return shiner;
    }

    private Fragnace Fragrance()
    {
        var stain = Sprite(Art.YellowStain, front);
        var smell = Effects.WhenShown(Effects.Mist with { Colours = [Colour.Hex(0xb9c24a, 0.5f)], Rate = 5, Direction = 90, Speed = (0.4f, 0.8f) }, front, stain.Position);
        smell.Show();
        var atomiser = Tools.Make(Art.ScentSpray);
        return Step(new Fragnace
        {
            Tool = atomiser,
            PosIn = Art.CanRest,
            fragnceParicle = Particles(Scent, atomiser.Picture.End, atomiser),
            TargetObj = stain,
            cleanparticle = Particles(Effects.Sparkles, stain.Position),
            dirtyparticle = smell,
            yellowdirt = stain,
            hint = stain,
            SpraySound = Sound(Sounds.Spray),
            DragHint = Hints.Carry(Art.ScentSpray, Art.CanRest, stain.Position),
        });
    }

    private Fragnacepaint Glaze()
    {
        var glaze = Mask(Art.ScentCoat, 0.8f, front);
        glaze.Sprite.Hide();
        var shelf = Group(Art.ScentShelf + ShelfCorner, front);
        var pot = Sprite(Art.ScentPot, shelf).Hidden();
        pot.WorldPosition = Art.PotRest;
        var brush = Tools.Make(ToolsArt.PaintBrush);
        return Step(new Fragnacepaint
        {
            Sope = brush,
            Mask = glaze,
            DirtSp = glaze.Sprite,
            Commond = pot,
            Eventname = "FragnacePaint",
            StrokeSound = Sound(Sounds.PaintBrush),
            StrokeParticles = Particles(Effects.Sparkles with { Seconds = 0.3f, Rate = 10 }, brush.Picture.End, brush),
            DragHint = Hints.Rub(Tools.Rest, Art.BowlArea),
        });
    }

    private Sprite Find(Picture picture) => front.Children.OfType<Sprite>().First(sprite => sprite.Picture == picture);
}
