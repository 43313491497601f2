/*
 * Builds the steps that wash the oven: soap and sponge, spray and shower, the cloth for the
 * stains, and the pad that cleans the door. Lather and Showers each return two steps because the
 * pair shares one array of bubbles: the first step works on them and the second clears the same
 * objects. Both water heads get their jet from Plumb, and small listener components report what
 * the jets touch to the steps. WaterStains must be built before the lid, which takes it as an
 * argument.
 */
using GoodAsNew.Common;
using Art = GoodAsNew.Kitchen.OvenArt;

namespace GoodAsNew.Kitchen;

// The wet work: soap, water and a cloth, and the door once it is back.
public sealed partial class OvenScene
{
    private (sopeWork, BubbleRemover) Lather()
    {
        var foam = Group(parent: front);
        var field = Foam.Field(foam, Art.Front, columns: 11, rows: 13);
        // Every 29th small bubble, from index 13, also gets a big one at its place. A full grid of
        // 11 by 13 gives 143 small ones and big ones at 13, 42, 71, 100 and 129, so 148 in all;
        // sopeWork asks for 71.
        Sprite[] bubbles = [.. field, .. field.Where((_, index) => index % 29 == 13).Select(small => BigBubble(foam, small.Position))];
        var soap = Tools.Make(ToolsArt.Soap);
        var sponge = Tools.Make(ToolsArt.Sponge);
        var lather = Step(new sopeWork
        {
            Tool = soap,
            Face = soap.Add(new Node()).With(Collider.Circle(0.3f)),
            SopeAnimator = Tools.Jiggle(soap),
            particles = Particles(Effects.Bubbles, parent: soap),
            AllBubbles = bubbles,
            AllRemoveOBjects = [Sprite(Art.Grease, front)],
            BubbleSound = Sound(Sounds.SoapBubbles),
            DragHint = Hints.Rub(Tools.Rest, Art.Front),
        });
        var wipe = Step(new BubbleRemover
        {
            Tool = sponge,
            Face = sponge.Add(new Node()).With(Collider.Circle(0.55f)),
            SopeAnimator = Tools.Jiggle(sponge),
            AllBubbles = bubbles,
            BubbleObj = foam,
            BubbleSound = Sound(Sounds.SoapBubbles),
            DragHint = Hints.Rub(Tools.Rest, Art.Front),
        });
        wipe.Then(Effects.SparklesOver(Art.Front).Play);
        return (lather, wipe);
    }

    private static Sprite BigBubble(Node foam, Vector2 at)
    {
        var bubble = foam.Add(new Bendable(OvenToolsArt.BigBubble, OvenToolsArt.BubbleBones) { Position = at, Tag = Foam.Tag, Drawn = false });
        // Undrawn and with its collider off, the bubble exists but neither shows nor takes
        // contacts until both are switched on.
        bubble.Attach(Collider.Box()).Enabled = false;
        return bubble.With(new AnimateBubble { Bones = bubble.Bones });
    }

    private (ShawerEffectScript, ShawerBubbleRemover) Showers()
    {
        var suds = Foam.Field(front, Art.Inside, columns: 9, rows: 7, OvenToolsArt.WetFoam);
        var sprayHead = Tools.Make(OvenToolsArt.SprayHead);
        var showerHead = Tools.Make(OvenToolsArt.ShowerHead);
        var spray = Step(new ShawerEffectScript
        {
            Tool = sprayHead,
            Recoil = Tools.Jiggle(sprayHead, 0.6f),
            ShawerParticle = Plumb(sprayHead, Effects.Mist, Sounds.Spray),
            AllBubbles = suds,
            AllRemoveOBjects = [Sprite(Art.Soot, front)],
            BubbleSound = Sound(Sounds.SoapBubbles),
            DragHint = Hints.Rub(Tools.Rest, Art.Inside),
        });
        var rinse = Step(new ShawerBubbleRemover
        {
            Tool = showerHead,
            Particel = Plumb(showerHead, Effects.Drops with { Rate = 70, Speed = (4, 7), Spread = 24, Area = new(0.9f, 0.2f) }, Sounds.Shower),
            TrigerObj = Stream(showerHead),
            AllBubbles = suds,
            BubbleSound = Sound(Sounds.SoapBubbles),
            RewardSound = Sound(Sounds.RewardSound),
            DragHint = Hints.Rub(Tools.Rest, Art.Inside),
        });
        // The listeners need the finished steps, while the shower's step needs its collider, so
        // they are attached only now. The shower's collider stays off until a second after the
        // first press, so that the stream rinses nothing before the water has run.
        Stream(sprayHead).Node.Attach(new Shawer { shawerEffect = spray });
        rinse.TrigerObj.Enabled = false;
        rinse.TrigerObj.Node.Attach(new ShawerParticle { shawerBubble = rinse });
        rinse.Then(Particles(Effects.Sparkles, Art.Inside.Centre).Play);
        return (spray, rinse);

        // Shrunk by 0.25 on each side, so a bubble must meet the core of the jet and not just its
        // edge.
        static Collider Stream(Node head) => head.Add(new Node()).Attach(Collider.Box(OvenToolsArt.Jet.Bounds.Grown(-0.25f)));
    }

    /// <summary>Gives a head its hose and its water.</summary>
    /// <returns>The water, which runs while it is shown.</returns>
    private static Node Plumb(Node head, ParticleStyle spray, SoundClip sound)
    {
        head.Stack(OvenToolsArt.Hose);
        var water = head.Stack(OvenToolsArt.Jet).Hidden();
        water.Sounding(sound);
        // The drops' emitter is shown at once but follows the water, so showing or hiding that one
        // node controls picture, sound and drops together.
        Effects.WhenShown(spray, water).Show();
        return water.With(new Animator(new Clip(0.16f) { Loops = true }
            .Stretch(water, (0, Vector2.One), (0.08f, new(1, 1.12f)), (0.16f, Vector2.One))));
    }

    private wipoutStain Stains()
    {
        var cloth = Tools.Make(ToolsArt.Cloth).With(new Cloth());
        return Step(new wipoutStain
        {
            Tool = cloth,
            HandAnimation = Tools.Jiggle(cloth),
            Hues = [.. Sprites(Art.Stain, front)],
            Gleam = Particles(Effects.StarBurst),
            EffectSound = Sound(Sounds.Stars),
            dragSound = Sound(Sounds.Towel),
            DragHint = Hints.Drag(Tools.Rest, Art.Stain[2].Place),
        });
    }

    private OvenDirtRemover WaterStains(Sprite door)
    {
        var pad = Tools.Make(OvenToolsArt.SoapPad);
        var rubbing = Tools.Jiggle(pad);
        // The mask is a child of the door, so the stains move with it.
        return Step(new OvenDirtRemover
        {
            Sope = pad.With(new SopeAnimation { SopeAnim = rubbing }),
            SopeAnim = rubbing,
            Mask = Mask(Art.WaterStains, brushRadius: 0.65f, door),
            StrokeParticles = Particles(Effects.Bubbles with { Seconds = 0.2f, Rate = 24 }, parent: pad),
            StrokeSound = Sound(Sounds.Rub),
            DragHint = Hints.Rub(Tools.Rest, Art.Inside),
        });
    }
}
