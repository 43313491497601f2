/*
 * Builds the title picture and hands the parts that change to SplashObj. Both houses are made each
 * time, the finished one hidden, and SplashObj swaps them for a returning player. BarWalker places
 * the toddler by the fill of the same bar that SplashObj fills, so the two move together.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>The title: the house half mended for a newcomer, and whole, with the grandmother outside, for a player who returns.</summary>
public sealed class SplashScene : Scene
{
    private const int Motes = 6;

    protected override void Build()
    {
        Sprite(SplashArt.Heavens);
        foreach (var cloud in SplashArt.Cloud)
        {
            Sprite(cloud).Attach(new ObjShake());
        }

        var halfDone = Sprite(SplashArt.HalfDone);
        var allDone = Sprite(SplashArt.AllDone).Hidden();
        // Placed on the finished house, so the grandmother appears only when SplashObj shows it.
        allDone.Place(Cast.Grandmother().At(SplashArt.Gran).Ordered(5).Acting(Acts.Happy));
        World.Add(Cast.Mother().At(SplashArt.Mother).Ordered(5).Acting(Acts.Wave));
        Sprite(SplashArt.Title).Attach(new scaleEffect { RangeEffect = 0.03f, _Time = 1.2f });
        for (var i = 0; i < Motes; i++)
        {
            // Each mote gets a random place and size, and no gravity, so it doesn't fall out of
            // the picture.
            Sprite(EffectsArt.Star).At(Run.Dice.Within(SplashArt.Shine)).Scaled(Run.Dice.Between(0.5f, 1)).Ordered(4)
                .With(new Body { Gravity = default })
                .Attach(new FairyDustRandomPosition
                { intervalInSec = 1, minCoord = new(-0.6f), maxCoord = new(0.6f), speed = 0.8f, maxVelocityMagnitude = 0.5f });
        }

        Sprite(SplashArt.Track);
        // An empty bar puts the toddler at the first point of Toddle, and a full one at the last.
        var bar = Sprite(SplashArt.Bar).Set(sprite => sprite.Fill = 0);
        var toddler = World.Add(Cast.Baby().Scaled(0.7f).Ordered(30).Acting(Acts.Walk).With(new BarWalker { Bar = bar, Way = SplashArt.Toddle }));
        World.Add(new Sound(Sounds.HubTune) { Volume = 0.22f, PlaysWhenShown = true });

        var policy = Ui.Add(new PolicyPanel().Hidden());
        // Comes after the parts it takes, and before the two buttons, whose handlers are its
        // methods.
        var splash = Script(new SplashObj { PolicyPanel = policy, FillBar = bar, Bg = halfDone, Girl = toddler.Animator, Story = allDone });
        policy.Accept.OnClick(splash.AcceptBtn);
        policy.Read.OnClick(splash.VisitSite);
    }
}
