/*
 * Builds the steps of the baby chair's close-up: hammer, footrest, soap and scissors, with the
 * rinse that clears the foam. Each builder parents its sprites to the front group, which therefore
 * has to exist first, and hands them to a step that Wire links or puts into the ending. Clips made
 * here are attached to disabled animators and wait for their step to start them. For the scissors,
 * every old cushion gets its own twin shears and clip, whose end calls the scissors step back.
 */
using GoodAsNew.Common;
using Chair = GoodAsNew.Kitchen.BabyChairArt;

namespace GoodAsNew.Kitchen;

// The steps that are played in the baby chair's close-up.
public sealed partial class DiningTableScene
{
    /// <summary>
    /// With no burst, the tufts come from the rate alone: 16 a second for 1.4 seconds gives about
    /// 22.
    /// </summary>
    private static readonly ParticleStyle Fluff = Effects.Crumbs with
    {
        Pictures = [Chair.Tuft],
        Colours = [Colour.White],
        Burst = 0,
        Rate = 16,
        Seconds = 1.4f,
        Area = new(1.8f, 0.2f),
        Speed = (0.8f, 2.2f),
        Lift = -5,
        Life = (0.8f, 1.2f),
        Spin = 120,
    };

    private static void Rinse(Sprite[] foam)
    {
        OneShot.Play(Sounds.SoapBubbles);
        foreach (var bubble in foam)
        {
            // The wait grows by 0.1 seconds for each unit below the chair's top, so the foam goes
            // from top to bottom: a bubble 3 units down starts shrinking after 0.3 seconds. Hiding
            // comes last, once it has shrunk to nothing.
            bubble.ScaleTo(0, 0.25f).Delayed((Chair.Worn.Area.Top - bubble.Y) * 0.1f).Then(bubble.Hide);
        }
    }

    private Hithummer Hammer(DiningTable table)
    {
        // The property is typed as Node, but the step needs a Sprite for blinking and outlining;
        // the cast relies on Controller having put a sprite there.
        var broken = (Sprite)table.ChairBrokenPart;
        var hit = Effects.WhenShown(Effects.StarBurst, front, broken.Position);
        // The crumbs hang under the star burst and are shown in advance, so the step sets off both
        // by showing HitEffect.
        Effects.WhenShown(Effects.Crumbs, hit).Show();
        return Step(new Hithummer
        {
            Tool = Tools.Make(ToolsArt.Hammer, front),
            PosIn = Chair.HammerRest,
            TargetObj = broken,
            BrokenPice = broken,
            AnimatedHummer = Sprite(Chair.SwungHammer, front).Hidden(),
            HitEffect = hit,
            HummerHitSound = Sound(Sounds.AxeHit),
            DirtyChair = table.DirtyChair,
            CleanChair = table.CleanChair,
            DragHint = Hints.Drag(Chair.HammerRest, broken.Position),
        });
    }

    private FixChairBrokenPart Footrest()
    {
        var bar = Group(Chair.TrayOrigin, front).Add(Tools.Tray(4.8f, 1.7f));
        var slot = Sprite(Chair.NewRest, front).Set(rest => rest.Drawn = false);
        return Step(new FixChairBrokenPart
        {
            Bar = bar,
            Part = bar.Stack(Chair.NewRest).With(Collider.Box(Chair.NewRest.Bounds.Grown(0.35f))),
            Slot = slot,
            SlotHint = Sprite(Chair.RestMark, front).Hidden(),
            winsound = Sound(Sounds.WallItemPlaced),
            winParticel = Particles(Effects.StarBurst, slot.Position),
            DragHint = Hints.Drag(Chair.ToolRest, slot.Position),
        });
    }

    private ChiarDitergent Soap()
    {
        var brush = Tools.Make(Chair.SoapBrush, front);
        var head = brush.AddPart(Chair.SoapHead);
        // One full turn at linear speed ends where it began, so the loop runs on without a jerk.
        var spin = new Clip(0.5f) { Loops = true, Ease = Ease.Linear }.Turn(head, (0, 0), (0.5f, 360));
        return Step(new ChiarDitergent
        {
            Tool = brush,
            PosIn = Chair.ToolRest,
            SopeAnimator = head.Attach(new Animator(spin) { Enabled = false }),
            AllRemoveOBjects = Sprites(Chair.Dirt, front),
            AllBubbles = [.. Chair.Lather.SelectMany(area => Foam.Field(front, area, Across(area.Width), Across(area.Height)))],
            particles = Effects.WhenShown(Effects.Bubbles, brush),
            BubbleSound = Sound(Sounds.SoapBubbles),
            ToolSound = Sound(Sounds.Slosh),
            DragHint = Hints.Rub(Chair.ToolRest, Chair.Lather[0]),
        });

        // Turns a length into a number of bubbles about 0.46 apart: a side of 2.3 gets 5.
        static int Across(float length) => (int)MathF.Round(length / 0.46f);
    }

    private Scissor Scissors()
    {
        var heap = Sprite(Chair.Heap, front).Faded();
        return Step(new Scissor
        {
            Tool = Shears(out _),
            PosIn = Chair.ToolRest,
            Cushions = [.. Chair.OldCushion.Zip(Chair.Slit, (cushion, slit) => Cushion(Sprite(cushion, front), slit, heap))],
            Cusion3 = heap,
            Cleared = Particles(Effects.Puff with { Colours = [Colour.White], Burst = 18, Area = Chair.Cushion[0].Area.Size * 0.7f }),
            DragHint = Hints.Drag(Chair.ToolRest, Chair.OldCushion[1].Place),
        });
    }

    private Sprite Shears(out Sprite blade)
    {
        var shears = Tools.Make(Chair.LowerBlade, front);
        // The collider that comes with the tool gives way to a box round the grip. That box is
        // given in the chair's coordinates, so the blade's place is subtracted to make it local to
        // the shears.
        shears.Get<Collider>()!.Destroy();
        blade = shears.AddPart(Chair.UpperBlade);
        return shears.With(Collider.Box(Chair.ShearsGrip.Moved(-Chair.LowerBlade.Place)));
    }

    private OldCushion Cushion(Sprite cushion, Picture opening, Sprite heap)
    {
        // The blade's keys run from half 0 to half 10, 0.15 seconds apart, swinging between 0 and
        // 30 degrees. Five snips thus end at 1.5 seconds, just as the slit is fully open; changing
        // the count means retiming the move and the fill.
        const int Snips = 5;
        var slit = cushion.AddPart(opening).Set(part => (part.FillFrom, part.Fill) = (Side.Left, 0));
        var twin = Shears(out var blade).Turned(-90);
        var relay = cushion.Attach(new AnimationFunctions());
        var cut = new Clip(2.2f) { Ease = Ease.Linear }
            .At(0, twin.Show)
            .Move(twin, (0, opening.Area.At(0, 0.5f)), (1.5f, opening.Area.At(1, 0.5f)), (1.9f, opening.Area.At(3, 0.5f)))
            .Turn(blade, [.. Enumerable.Range(0, Snips * 2 + 1).Select(half => (half * 0.15f, half % 2 * 30f))])
            .Fill(slit, (0, 0), (1.5f, 1))
            .At(0.8f, () => heap.FadeTo(1, 0.8f))
            .At(1.9f, twin.Hide)
            .AtEnd(relay.ShowNextTimeScissor);
        for (var snip = 0; snip < Snips; snip++)
        {
            // Sounds fall at 0.07, 0.37, 0.67, 0.97 and 1.27 seconds, shortly after each snip
            // begins. They must be in the clip before the animator below takes it.
            cut.At(0.07f + snip * 0.3f, () => OneShot.Play(Sounds.Snip));
        }

        return new(cushion.With(new Animator(cut) { Enabled = false }), Effects.WhenShown(Fluff, front, cushion.Position));
    }
}
