/*
 * Plays the car wash from the first mud to the final button as one fixed list of steps. Play uses
 * Step<T>, which waits for a component of that class to start and then to complete, and named
 * steps where a chooser, a button or the lamp is handled directly. Choosers go through Pick, and
 * the two seat covers through Pull. Since a Step<T> fails if its class doesn't start in time, the
 * calls have to stand in the order in which the scene starts them.
 */
using GoodAsNew.Backyard;
using GoodAsNew.Common;

namespace GoodAsNew.Playtest;

public sealed class CarWashWalkthrough() : MiniGameWalkthrough(SceneNames.CarWash)
{
    protected override string[] Labels =>
    [
        "Start", "FrontMud", "RemoveType", "LeftHeadLight", "RightHeadLight", "Grill", "Bumper", "RemoveDent", "BonetScrew",
        "TrashClean", "RemoveBag", "RemovePot", "BlowerWork", "RemoveWindShield", "NewWinshield",
        "RemoveOldDoor", "DownSeatCover", "UpSeatCover", "SeatPaint", "RemoveStreeing", "SteeringFix", "Stiker", "RustSpots", "jek", "OpenTireScrew", "ChangeOldTire", "PlaceNewTire", "TireRim", "CarPaint",
    ];

    public override bool StoresAtNext => true;

    /// <summary>
    /// The numbers are those of the designs that Play picks, so the two change together: the seat
    /// chooser is picked at 3 and SeatVariant is 3, the bumper at 0 and BumperVariant is 0.
    /// </summary>
    protected override Dictionary<string, int> Results => new()
    {
        [BackyardKeys.HeadLightVariant] = 2,
        [BackyardKeys.GrillVariant] = 1,
        [BackyardKeys.BumperVariant] = 0,
        [Keys.SeatVariant] = 3,
        [BackyardKeys.TyreVariant] = 2,
        [BackyardKeys.PaintVariant] = 1,
        [BackyardKeys.RoofVariant] = 2,
        [BackyardKeys.SunRoof] = 1,
    };

    /// <summary>A chooser without a tick goes on by itself a moment after its pick. A sloppy player tries the first design on the way.</summary>
    public static void Pick(Player player, Chooser chooser, int design)
    {
        player.Until(() => chooser.IsActive, "the chooser never opens");
        player.Wait(0.5f);
        // With design 0 the trial slot would be the pick itself, so the bumper, picked at 0, gets
        // no trial tap even from a sloppy player.
        if (player.IsSloppy && design != 0)
        {
            player.Tap(chooser.Slots[0]);
        }

        player.Tap(chooser.Slots[design]);
        // With no tick to press, the closing is what shows that the pick was taken, and it keeps
        // the next step from starting while the chooser is still open.
        player.Until(() => !chooser.IsActive, "the chooser never closes");
    }

    /// <summary>Takes a sheet and pulls it away from its hinges as the hint does, further and further, until it tears free.</summary>
    private static void Pull(Player player, Node sheet, Vector2 away, Func<bool> isOff)
    {
        // The start is read before the sheet moves, so that the eight goals are measured from
        // where it hung. They lie a quarter of the pull apart: i = 1 gives 0.25 of it, i = 4 the
        // whole, and i = 8 twice the pull.
        var from = sheet.WorldPosition;
        player.Stroke(sheet, Enumerable.Range(1, 8).Select(i => from + away * i / 4), isOff);
        player.Until(isOff, "the sheet never comes off");
    }

    protected override void Play(Player player)
    {
        var canvas = player.Find<CarWashControler>();
        player.Step<MudRemover>(step => player.Scratch(step.DragObj, step.Mask));
        player.Step<RemoveType>(step => player.Tap(step.Tape));
        // Find looks just once and throws if the scene has no RightHeadLight, without the wait for
        // a start that Step<T> has. The named step doesn't wait for the lamp to be finished
        // either; the next one does so by waiting for its chooser to open.
        var lamp = player.Find<RightHeadLight>();
        player.Step("Lamp", () => player.Drag(lamp.Lamp, lamp.Lamp.WorldPosition + CarWashScene.PullLamp));
        player.Step("Lamps", () => Pick(player, canvas.HeadLightBtnsObj, 2));
        player.Step<GrillRemover>(step => player.Tap(step.Grill));
        player.Step("GrillDesign", () => Pick(player, canvas.GrillBtns, 1));
        player.Step<RopeCutter>(step =>
        {
            player.Drag(step.Cutter, step.RightRope);
            player.Drag(step.Cutter, step.LeftRope);
        });
        player.Step("BumperDesign", () => Pick(player, canvas.BumperBtns, 0));
        player.Step<BonnetRepair>(step =>
        {
            // The wait stands inside the loop so that the second tap, too, comes only while the
            // hand is showing.
            for (var tap = 0; tap < 2; tap++)
            {
                player.Until(() => step.handAnim.IsActive, "the hammer is never offered");
                player.Tap(step.Hummer);
            }
        });
        player.Step<ScrewRanch>(step => player.Drag(step.Wrench, step.TargetObj));
        player.Step<RemoveCarTrash>(step => Array.ForEach(step.DraggableTrash, piece => player.Drag(piece, step.DustBin)));
        player.Step<RemoveBag>(step => player.Tap(step.Bag));
        player.Step<PotWorking>(step => player.Tap(step.Pot));
        player.Step<CarBlowerWork>(step => player.Visit(step.Blower, [step.LeavePoint1, step.Nest], () => step.IsEnding, dwell: 0.4f));
        player.Step<mirrorBroken>(step =>
        {
            for (var tap = 0; tap < 3; tap++)
            {
                player.Until(() => step.Hint.IsActive, "the hammer is never offered");
                player.Tap(step.Hammer);
            }
        });
        player.Step<Placewinshidld>(step => player.Drag(step.Windshield, step.targetHint.WorldPosition));
        player.Step<DoorHummer>(step => player.Drag(step.Hammer, step.Door));
        player.Step<SeatCover>(step => Pull(player, step.Cover, CarWashScene.PullLowSheet, () => step.IsDone));
        player.Step<UpSeatCover>(step => Pull(player, step.Cover, CarWashScene.PullUpSheet, () => step.IsDone));
        player.Step<RubSeat>(step => player.Scratch(step.Sope, step.Mask));
        // The chooser may be null by its type and is read only when this step plays. It must exist
        // by then, because Pick asks it at once whether it is active.
        player.Step("Seat", () => Pick(player, canvas.SeatBtns!, 3));
        player.Step<ChangeSteering>(step => player.Drag(step.Tool, step.screwAnim.Node));
        player.Step<placeSteering>(step => player.Drag(step.Wheel, step.FixWoodAnim.WorldPosition));
        player.Step<StikerManger>(step =>
        {
            foreach (var sticker in step.colliders.Select(collider => collider.Node))
            {
                // A sticker is tapped only once the step is no longer busy with a click and the
                // sticker's own collider is enabled, so the order of step.colliders has to be the
                // order in which they are offered.
                player.Until(() => !step.isClicked && sticker.Get<Collider>()!.Enabled, "the sticker is never offered");
                player.Tap(sticker);
            }
        });
        // The second step of this class: Step<T> skips a Step that is done, so this call finds the
        // next MudRemover and not the one played at the beginning.
        player.Step<MudRemover>(step => player.Scratch(step.DragObj, step.Mask));
        player.Step<jek>(step => player.Tap(step.Jack));
        player.Step<OpenScrew>(step => player.Drag(step.Drill, step.OldTyer));
        player.Step<ChangeTyre>(step => player.Tap(step.Tyre));
        player.Step<FitTyre>(step => player.Drag(step.Tyre, step.TargetPlacement));
        player.Step<lever>(step => player.Drag(step.Lever, step.TargetPlacement));
        player.Step("Tyre", () => Pick(player, canvas.TyreBtns!, 2));
        player.Step<PaintCar>(step => player.Scratch(step.Sponge, step.Mask));
        player.Step("Paint", () => Pick(player, canvas.PaintBtns!, 1));
        player.Step("Roof", () => Pick(player, canvas.RoofBtns!, 2));
        player.Step("Sunroof", () =>
        {
            // The sunroof is a lone button and not a chooser, so it is awaited and tapped here
            // without Pick.
            player.Until(() => canvas.sunroofBtn!.IsActive, "the sunroof is never offered");
            player.Tap(canvas.sunroofBtn!);
        });
        player.Leave(canvas.FinalBtn);
    }
}
