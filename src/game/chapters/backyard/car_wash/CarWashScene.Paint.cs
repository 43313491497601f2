using GoodAsNew.Common;
using Art = GoodAsNew.Backyard.CarWashArt;

namespace GoodAsNew.Backyard;

// Back at the front for the last time: the new coat, its colour, the roof and the sunroof.
public sealed partial class CarWashScene
{
    /// <summary>Where the hand taps the sunroof's slot, in the slot's canvas pixels.</summary>
    private static readonly Vector2 SunroofTap = new(30, 120);

    private void PaintSteps(SceneEnding ending)
    {
        var paint = Paint();

        // The new coat goes over the old bonnet too, and the tin is taken away.
        paint.Then(() =>
        {
            bonnet.FadeAway(0.6f);
            (canvas.PaintSpry as Sprite)?.FadeAway(0.6f);
        });
        ending
            .Then(() => canvas.ShowEffectFrontViewSpry(paint.Activate, (FrontView, 4.35f)), goOn => paint.Then(goOn))
            .Choose(canvas.PaintBtns!, BackyardKeys.PaintVariant, canvas.SetPaintVariation)
            .Choose(canvas.RoofBtns!, BackyardKeys.RoofVariant, canvas.SetRoofVariation)
            .Then(canvas.sunroofBtn!, () =>
            {
                canvas.sunroofBtn!.Scaled(0).Show();
                canvas.sunroofBtn!.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
            });
    }

    private PaintCar Paint()
    {
        var sponge = Tools.Make(ToolsArt.Sponge);
        var coat = Mask(Art.FreshPaint, 0.7f, car);
        coat.Sprite.Hide();
        return Step(new PaintCar
        {
            Mask = coat,
            Sponge = sponge,
            PosIn = Art.PaintRest,
            OtherSide = Art.PaintOtherSide,
            BubbleSound = Sound(Sounds.SoapBubbles),
            progressValue = 0.4f,
            EventName = "CarPaint",
            camera = Camera,
            StrokeParticles = Particles(Effects.Drops with { Colours = [Colour.Hex(0xfbf4e6)], Rate = 18 }, parent: sponge),
            StrokeSound = Sound(Sounds.PaintBrush),
            DragHint = Hints.Rub(Art.PaintRest, Art.CarArea),
        });
    }

    /// <summary>A slot with the sunroof in it, the last thing the player adds.</summary>
    private Node SunroofButton()
    {
        var button = Buttons.Make(Anchors.Bottom(), UiArt.Slot, null, new(0, 150)).Hidden();
        var design = Art.Sunroof;
        var fit = 128 / Math.Max(design.Bounds.Width, design.Bounds.Height);
        button.Children[0].Stack(design, -design.Bounds.Centre * fit).SetScale(fit);
        Hints.Tap(SunroofTap, button).Show();
        return button;
    }
}
