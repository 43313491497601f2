/*
 * Builds the two steps that follow the car's side: peeling the old stickers and scrubbing off the
 * rust. Both work on sprites hung on the car's group, and SideSteps puts them into the ending, the
 * stickers first.
 */
using GoodAsNew.Common;
using Art = GoodAsNew.Backyard.CarWashArt;

namespace GoodAsNew.Backyard;

// Back at the front: the old stickers, and the rust under them.
public sealed partial class CarWashScene
{
    private StikerManger Stickers()
    {
        var stickers = Sprites(Art.Sticker, car);
        // Each ring round the middle of its sticker as it is drawn, which is not always where the sticker's pivot lies.
        var rings = stickers.Select(sticker => Sprite(Art.StickerRing, car).At(car.ToLocal(sticker.ToWorld(sticker.Picture.Bounds.Centre))).Hidden()).ToArray<Node>();
        foreach (var sticker in stickers)
        {
            // The sticker lifts at its edge first, and from 0.3 seconds flies up and turns. The
            // keys start from its position and rotation as read here, so moving it later would
            // make it jump when the clip starts.
            var peel = new Clip(RemoveStiker.Peel - 0.1f)
                .Tilt(sticker, (0, default), (0.4f, new(40, 20)), (1, new(70, 30)))
                .Move(sticker, (0.3f, sticker.Position), (1.6f, sticker.Position + new Vector2(0.8f, 1.6f)))
                .Turn(sticker, (0.3f, sticker.Rotation), (1.6f, sticker.Rotation + 120))
                .Fade(sticker, (1, 1), (1.8f, 0))
                .At(0, () => OneShot.Play(Sounds.TapePeel));
            sticker.With(Collider.Box()).Attach(new Animator(peel) { Enabled = false });
            // Off until the step that holds the colliders turns it on.
            sticker.Get<Collider>()!.Enabled = false;
            sticker.Attach(new RemoveStiker());
        }

        // Rings and colliders both follow the order of Art.Sticker, so one index means the same
        // sticker in each.
        return Step(new StikerManger
        {
            Circles = rings,
            colliders = [.. stickers.Select(sticker => sticker.Get<Collider>()!)],
            camera = Camera,
            Hand = Hints.Tap(Art.Sticker[0].Place).Hidden(),
        });
    }

    private MudRemover Rust()
    {
        var brush = Tools.Make(ToolsArt.ScrubBrush);
        return Step(new MudRemover
        {
            Mask = Mask(Art.RustSpots, 0.6f, car),
            DragObj = brush,
            Tool = brush,
            PosIn = Art.ScrubRest,
            PosOut = Art.ToolExit,
            Camera = Camera,
            ToolInScene = Sound(Sounds.Whoosh),
            EventName = "RustSpots",
            MoveValue = FrontView,
            camerasize = 4.35f,
            RubParticles = Particles(Effects.Crumbs with { Colours = [Colour.Hex(0x7a3e1c), Colour.Hex(0xc98a4a)] }, parent: brush),
            StrokeSound = Sound(Sounds.Brush),
            DragHint = Hints.Rub(Art.ScrubRest, Art.CarArea),
        });
    }
}
