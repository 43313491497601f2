/*
 * Wires the whole dining table game. Wire creates the two view groups and the choosers, then the
 * controller, then the steps, in that order because each needs the ones before. Play runs as a
 * chain at the table, ends it by showing the outlined chair, and goes on in the close-up once the
 * controller raises ChairInView. After the soap, the controller's Ending takes over and alternates
 * choosers with the remaining work: scissors, polish and decoration. Its completion shows the
 * mealtime picture, which has been built in advance.
 */
using GoodAsNew.Common;
using Art = GoodAsNew.Kitchen.DiningTableArt;
using Chair = GoodAsNew.Kitchen.BabyChairArt;

namespace GoodAsNew.Kitchen;

/// <summary>Clear and mend the table, do up the baby chair, then polish the table and lay it.</summary>
public sealed partial class DiningTableScene() : MiniGameScene(KitchenScenes.Plan)
{
    /// <summary>
    /// Filled at the very start of Wire; the step builders and Controller use them as parents and
    /// must not run earlier.
    /// </summary>
    private Node top = null!, front = null!;

    /// <summary>
    /// Controller reads the Ok buttons of Chairs, Cushions and Decorations, so the choosers have to
    /// be created before it is called.
    /// </summary>
    public Chooser Chairs { get; private set; } = null!;
    public Chooser Cushions { get; private set; } = null!;
    public Chooser Finishes { get; private set; } = null!;
    public Chooser Decorations { get; private set; } = null!;

    protected override void Wire()
    {
        (top, front) = (Group(), Group().Hidden());
        (Chairs, Cushions, Finishes, Decorations) = (new(Chair.Design), new(Chair.Cushion), new(Art.Top), new(Art.Decoration));

        // The bare oak stays under the chosen finish, so that the room doesn't show through while that fades in.
        Sprites([Art.Room, Art.OakFrame, Art.OakTop], top);
        Sprite(Chair.Corner, front);

        // The baby chair as it stands behind the table
        var seat = Group(Art.ChairPlace, top).Scaled(0.72f).Ordered(-5);
        var table = Controller(seat);
        // Stacked on the clean chair, so this cushion is seen with it in the table view; the
        // Cushions handler below keeps its picture in step with the choice.
        var seatCushion = table.CleanChair.Stack(Chair.Cushion[0]);
        // The tappable box covers the part of the chair above the table, shifted by the chair's
        // place into its own coordinates. It stays hidden until the chain below is done, so the
        // close-up can't be entered early.
        var toChair = seat.Stack(Chair.Worn, Chair.Worn.Place).Ordered(-6).Hidden().With(Collider.Box(Chair.AboveTable.Moved(-Chair.Worn.Place)))
            .With(new GoToBabyChairMode { diningTable = table, SelectSound = Sound(Sounds.Pop) });
        toChair.ShowOutline();
        toChair.Place(Hints.Tap(Art.ChairTap)).Show();

        var molds = Sprites(Art.Mould, top);
        var glue = Sprite(Art.Glue, top);
        // Kept in a variable because its seam, FitCreak, is needed again when the polish hides the
        // cracks.
        var bowl = Filler(glue);
        Chain(Trash(), Spray(molds), Sponge(molds), Glue(glue), bowl).Then(toChair.Show);

        var (worn, footrest, soap, scissors) = (Sprite(Chair.Worn, front), Footrest(), Soap(), Scissors());
        var hammer = Hammer(table);
        // The hammer is activated by the event and not by the tap, so it doesn't come in while the
        // views are still changing.
        table.ChairInView += hammer.Activate;
        // Rinse just starts the shrinking and returns, so it doesn't hold up the ending.
        Link(hammer, footrest, soap).Then(() => Rinse(soap.AllBubbles)).Then(table.Ending.Begin);
        Sparkle(Chairs, table.ChairVriant);
        // A chosen design replaces the whole chair, so the worn one and the footrest fitted to it
        // must go, or they would show along with it.
        Chairs.Picked += _ => worn.Shown = footrest.Slot.Shown = false;
        Sparkle(Cushions, table.Cusion);
        Cushions.Picked += design => seatCushion.Picture = Chair.Cushion[design];

        var polish = Polish();
        table.PolishBtn.OnClick(polish.ShowSope);
        // The mended seam disappears with the hairline cracks, leaving the polished top unmarked
        // for the finishes.
        polish.Then(() => table.Creaks.Append(bowl.FitCreak).HideAll());
        Sparkle(Finishes, table.TableUpSide);
        Sparkle(Decorations, table.DecorOBj);
        // Most work here is started by one delegate and continued by another: ShowEffectFront
        // returns to the table and offers the polish button, and the ending goes on when the
        // polish step calls goOn. Mealtime runs now, during wiring; what is hooked to Completed is
        // the Show of the node it returns.
        table.Ending
            .Choose(Chairs, KitchenKeys.ChairVariant, table.SetChairVariation)
            .Then(scissors)
            .Choose(Cushions, KitchenKeys.CusionVariant, table.SetCusionVariation)
            .Then(table.ShowEffectFront, goOn => polish.Then(goOn))
            .Choose(Finishes, KitchenKeys.TableVariant, table.SetTableVariation)
            .Then(table.DecorationBtn, table.ShowFixBtn)
            .Choose(Decorations, KitchenKeys.TableDecorNo, table.SetTableDecoration)
            .Completed += Mealtime(seat).Show;
    }

    private DiningTable Controller(Node seat) => Script(new DiningTable
    {
        TopView = top,
        FrontView = front,
        ChairBrokenPart = Sprite(Chair.BrokenRest, front),
        ChairVriant = Sprite(Chair.Design[0], front).Hidden(),
        Cusion = Sprite(Chair.Cushion[0], front).Hidden(),
        DirtyChair = seat.Stack(Chair.Neglected, Chair.Neglected.Place),
        CleanChair = seat.Stack(Chair.Worn, Chair.Worn.Place).Hidden(),
        TableDownSide = Sprite(Art.OakFrame, top),
        TableUpSide = Sprite(Art.OakTop, top),
        FixCreakObj = Sprite(Art.OakInlay, top),
        DiningTableDirty = Sprite(Art.OldSplit, top),
        Creaks = Sprites(Art.Hairline, top),
        DecorOBj = Sprite(Art.Decoration[0], top).Hidden(),
        ChairVariantSprits = Chair.Design,
        CusionImages = Chair.Cushion,
        TableDownSideImages = Art.Frame,
        TableUpsideImages = Art.Top,
        FixCreakImages = Art.Inlay,
        Decorations = Art.Decoration,
        ChairOkBtn = Chairs.Ok,
        CusionOkBtn = Cushions.Ok,
        DecorOkBtn = Decorations.Ok,
        PolishBtn = JobButton(DiningButtonsArt.Polish),
        DecorationBtn = JobButton(DiningButtonsArt.Decorate),
        NextBtn = Buttons.Next(),
        FinalParticle = Effects.Celebration(Art.OakTop.Area.Grown(-0.6f)),
        RewardSound = Sound(Sounds.RewardSound),
    });

    /// <summary>A round button that offers the next piece of work, once.</summary>
    private static Node JobButton(Picture face)
    {
        // Starts hidden and at zero scale until the controller shows it. The click handler hides
        // it, which keeps the job from being started twice.
        var button = Buttons.Make(Anchors.Bottom(), face, null, new(0, Chooser.OpenY)).Scaled(0).Hidden().With(new ShowOkBtn());
        Hints.Tap(DiningButtonsArt.TapHere - DiningButtonsArt.Polish.Place, button).Show();
        return button.OnClick(button.Hide);
    }

    /// <summary>
    /// The sparkle area is measured from the display's bounds at this moment, so the display must
    /// already have its picture.
    /// </summary>
    private static void Sparkle(Chooser chooser, Sprite display) => chooser.Sparkling(Effects.SparklesOver(display.WorldBounds, 0.8f));

    /// <summary>The hidden last picture: the room brightens, the places are laid and the baby takes her seat.</summary>
    private Node Mealtime(Node seat)
    {
        // The gloom is not part of the hidden meal group: it lies over the table from the start
        // and is lifted by the clip below.
        var gloom = Sprite(Art.Gloom, top);
        var meal = Group(parent: top).Hidden();
        var baby = meal.Add(Cast.Baby(sitting: true).At(Art.BabyPlace).Scaled(0).Ordered(-4).Acting(Acts.Happy));
        meal.Place(seat.Stack(Chair.Tray, Chair.Tray.Place)).Order = -3;
        // Baby grows from nothing to 1.15 in the first half second. The animator is left enabled,
        // as the clip is meant to begin when the meal group is shown.
        var arrival = new Clip(1.4f) { Ease = Ease.OutBack }.At(0, () => gloom.FadeAway(1)).Scale(baby, (0, 0), (0.5f, 1.15f));
        PoppingIn(Art.Setting, meal, spacing: 0.15f, delay: 0.3f).Show();
        return meal.With(new Animator(arrival));
    }
}
