using GoodAsNew.Common;
using Art = GoodAsNew.Washroom.BasinArt;

namespace GoodAsNew.Washroom;

// The mirror, where the camera goes once the tap is chosen.
public sealed partial class BasinScene
{
    private (MirorSope, MirorCleaner) Mirror()
    {
        var grime = Sprite(Art.MirrorGrime, front);
        var lather = Mask(Art.MirrorLather, 0.8f, front);
        var suds = Mask(Art.MirrorSuds, 0.8f, front);
        lather.Sprite.Hide();
        suds.Sprite.Hide();

        var bar = Tools.Make(ToolsArt.Soap);
        var soap = Step(new MirorSope
        {
            Sope = bar,
            PosIn = Art.MirrorRest,
            PosOut = Art.MirrorExit,
            Mask = lather,
            TargetImage = lather.Sprite,
            ToolSound = Sound(Sounds.Whoosh),
            StrokeSound = Sound(Sounds.SoapBubbles),
            DragHint = Hints.Rub(Art.MirrorRest, Art.Glass),
        });

        var cloth = Tools.Make(ToolsArt.Cloth);
        var cleaner = Step(new MirorCleaner
        {
            Sope = cloth,
            PosIn = Art.MirrorRest,
            PosOut = Art.MirrorExit,
            Mask = suds,
            targetImage = suds.Sprite,
            ToolSound = Sound(Sounds.Whoosh),
            StrokeSound = Sound(Sounds.Squeegee),
            StrokeParticles = Particles(Effects.Sparkles with { Seconds = 0.3f, Rate = 12 }, cloth.Picture.End, cloth),
            DragHint = Hints.Rub(Art.MirrorRest, Art.Glass),
        });

        // The soap has lifted the dirt: what the cloth wipes off is dirty suds.
        soap.Then(() =>
        {
            lather.Sprite.Hide();
            grime.Hide();
            suds.Sprite.Show();
        });
        return (soap, cleaner);
    }
}
