/*
 * Builds the close view of the front wheel and its steps: jack up the car, drill out the nuts,
 * roll the old tyre away, fit the new one, lever it home and choose its design. BuildTyreView
 * makes the shared nodes and must run before the controller takes them. The steps also share
 * sprites among themselves: the drill's step makes the old tyre and the nuts, which the later ones
 * animate, so the order in TyreSteps is also the order of building.
 */
using GoodAsNew.Common;
using Art = GoodAsNew.Backyard.CarTyreArt;

namespace GoodAsNew.Backyard;

// The front wheel, close up: the jack, the old tyre off, the new one on.
public sealed partial class CarWashScene
{
    /// <summary>Where the lever bites under the tyre's rim, above the hub.</summary>
    private static readonly Vector2 LeverBite = new(0, 1.55f);

    /// <summary>
    /// The arch and the drum hang on overWheel, so that the jack can raise them together; the
    /// controller bounces the same node, as Body2, when a tyre is chosen.
    /// </summary>
    private Node tyreView = null!, overWheel = null!;
    /// <summary>
    /// The plain new tyre in its place. The fitting clip shows it, the lever's step outlines it,
    /// and the controller hides it as soon as a design is picked.
    /// </summary>
    private Sprite fitted = null!;

    /// <summary>The jack's crank at rest on the ground.</summary>
    private const float CrankDown = -40;

    private void BuildTyreView()
    {
        tyreView = Group().Hidden();
        Sprites([Art.TyreYard, Art.TyreShadow], tyreView);
        overWheel = Group(parent: tyreView);
        Sprites([Art.Arch, Art.Drum], overWheel);
        fitted = Sprite(Art.FittedTyre, tyreView).Hidden();
    }

    /// <summary>
    /// The arguments run from left to right: Drill must come before OldTyre, which looks for the
    /// sprite it makes, and before NewTyre, which takes its nuts.
    /// </summary>
    private void TyreSteps(SceneEnding ending)
    {
        var jack = Jack();
        ending
            .Then(() => canvas.ShowTyreView(jack.Activate, (jek.Framed, jek.Size)), goOn => jack.Then(goOn))
            .Then(Drill(out var nuts))
            .Then(OldTyre())
            .Then(NewTyre(nuts))
            .Then(Lever())
            .Choose(canvas.TyreBtns!, BackyardKeys.TyreVariant, canvas.SetTyreVariation);
    }

    private jek Jack()
    {
        var jack = Sprite(Art.Jack, tyreView);
        var handle = Sprite(Art.JackHandle, tyreView);
        // Three strokes of the crank, each with a ratchet at its lowest point, while the jack
        // stretches to 1.15 of its height and the arch rises by 0.3.
        var pump = new Clip(1.5f)
            .Turn(handle, (0, 0), (0.25f, -20), (0.5f, 0), (0.75f, -20), (1, 0), (1.25f, -20), (1.5f, 0))
            .Stretch(jack, (0, Vector2.One), (1.5f, new(1, 1.15f)))
            .Move(overWheel, (0, default), (1.5f, new(0, 0.3f)))
            .At(0.25f, () => OneShot.Play(Sounds.Ratchet)).At(0.75f, () => OneShot.Play(Sounds.Ratchet)).At(1.25f, () => OneShot.Play(Sounds.Ratchet));
        var step = Step(new jek
        {
            Jack = jack,
            hint = Hints.Tap(Art.Jack.Place),
            Animator = jack.Attach(new Animator(pump) { Enabled = false }),
            ClickTyreSound = Sound(Sounds.MetalClink),
            camera = Camera,
        });
        // Set after the step is made, because the end of the clip is what ends the step.
        pump.AtEnd(step.End);

        // Its work done, the crank swings down to the ground, out of the arch that the old wheel leaves empty.
        step.Then(() => handle.TurnTo(CrankDown, 0.4f));
        return step;
    }

    private OpenScrew Drill(out Sprite nuts)
    {
        var oldTyre = Sprite(Art.OldTyre, tyreView);
        nuts = Sprite(Art.Nuts, tyreView);
        var drill = Tools.Make(Art.Drill, tyreView);
        var tip = drill.Add(new Node { Name = "DrilPoint", Position = Art.Drill.End });
        // The drill that is dragged and the one that works are two nodes: this hidden twin carries
        // the animation, so the clip never fights the finger for the same sprite.
        var twin = Group(parent: tyreView).Hidden();
        var working = twin.Add(new Sprite(Art.Drill));
        // Two clips of one length, on two animators: the drill's and the nuts'. They have to start
        // together for each clink to fall as the drill stops.
        var spin = new Clip(OpenScrew.Drilling - 0.3f);
        var loose = new Clip(OpenScrew.Drilling - 0.3f);
        var whirr = Sound(Sounds.Grinding);
        foreach (var (index, nut) in Art.Nut.Index())
        {
            var at = Tools.Landing(working, nut, 0);
            // Each nut takes 1.2 seconds and the next begins 0.15 later: the second runs from 1.35
            // to 2.55. With n nuts the last ends at 1.35 * (n - 1) + 1.2, which the clip must have
            // room for.
            var start = index * 1.35f;
            spin.Move(working, (start, at), (start + 1.2f, at)).Shift(working, (start + 0.2f, default), (start + 0.6f, new(0.04f, 0)), (start + 1, default));
            spin.At(start + 0.1f, whirr.Play).At(start + 1.1f, whirr.Stop);
            var flying = Sprite(Art.Nuts, twin).Hidden();
            loose.At(start + 1.1f, () => OneShot.Play(Sounds.MetalClink));
        }

        // The nuts are one sprite, so they go together in the last 0.3 seconds. They are only
        // faded, as NewTyre brings the same sprite back.
        loose.Fade(nuts, (0, 1), (OpenScrew.Drilling - 0.6f, 1), (OpenScrew.Drilling - 0.3f, 0));
        return Step(new OpenScrew
        {
            Drill = drill,
            PosIn = Art.DrillRest,
            OldTyer = Group(Art.Hub, tyreView),
            AnimatedDrill = twin,
            DrillAnim = twin.Attach(new Animator(spin) { Enabled = false }),
            FaceAnim = nuts.Attach(new Animator(loose) { Enabled = false }),
            camera = Camera,
            DrilPoint = tip,
            DragHint = Hints.Carry(Art.Drill, Art.DrillRest, Art.Hub),
        });
    }

    private ChangeTyre OldTyre()
    {
        // Finds the sprite that Drill added, by its picture; First throws if Drill has not run.
        var tyre = (Sprite)tyreView.Children.First(child => child is Sprite { Picture: var picture } && picture == Art.OldTyre);
        var roll = new Clip(1.4f)
            .Move(tyre, (0, tyre.Position), (0.3f, tyre.Position + new Vector2(0, 0.1f)), (1.4f, Art.TyreGone))
            .Turn(tyre, (0.3f, 0), (1.4f, -300))
            .At(0.3f, () => OneShot.Play(Sounds.BumperDrop));
        var step = Step(new ChangeTyre
        {
            Tyre = tyre,
            Animator = tyre.Attach(new Animator(roll) { Enabled = false }),
            hint = Hints.Tap(Art.OldTyre.Place),
        });
        roll.AtEnd(step.End);
        return step;
    }

    private FitTyre NewTyre(Sprite nuts)
    {
        var tyre = Tools.Make(Art.NewTyre, tyreView).At(Art.NewTyreStart);
        var bolting = new Clip(FitTyre.Fitting - 0.2f)
            .Scale(fitted, (0, 0.9f), (0.4f, 1))
            .Fade(nuts, (0, 0), (4, 1))
            .Turn(fitted, (0, -40), (0.6f, 0));
        // Ratchets at 0.8, 1.6, 2.4, 3.2 and 4 seconds, the last just as the nuts are fully back.
        for (var i = 0; i < 5; i++)
        {
            bolting.At(0.8f + i * 0.8f, () => OneShot.Play(Sounds.Ratchet));
        }

        // Shown by the clip itself, so that neither appears before the tyre is fitted; the nuts
        // start from a fade of 0 and do not flash.
        bolting.At(0, () => fitted.Show()).At(0, () => nuts.Show());
        return Step(new FitTyre
        {
            Tyre = tyre,
            PosIn = Art.NewTyreRest,
            TyreAnimation = fitted.Attach(new Animator(bolting) { Enabled = false }),
            TargetPlacement = Group(Art.Hub, tyreView),
            Hint = Sprite(Art.TyreMark, tyreView).Hidden(),
            camera = Camera,
            DragHint = Hints.Drag(Art.NewTyreRest, Art.Hub),
        });
    }

    private lever Lever()
    {
        var bar = Tools.Make(Art.Lever, tyreView);
        // A hidden twin again does the work, here swinging 25 degrees to each side with a clink at
        // both ends.
        var twin = Group(parent: tyreView).Hidden();
        var working = twin.Add(new Sprite(Art.Lever)).At(Tools.Landing(bar, Art.Hub + LeverBite, 0));
        var prise = new Clip(lever.Levering - 0.2f)
            .Turn(working, (0, 0), (0.5f, -25), (1, 0), (1.5f, 25), (2, 0))
            .At(0.5f, () => OneShot.Play(Sounds.MetalClink)).At(1.5f, () => OneShot.Play(Sounds.MetalClink));
        return Step(new lever
        {
            Lever = bar,
            PosIn = Art.LeverRest,
            TyreAnimation = twin.Attach(new Animator(prise) { Enabled = false }),
            TargetPlacement = Group(Art.Hub + LeverBite, tyreView),
            camera = Camera,
            outlineIndicator = fitted,
            DragHint = Hints.Carry(Art.Lever, Art.LeverRest, Art.Hub + LeverBite),
        });
    }
}
