using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>Twigs, a burr, gum and rubbish are caught in the cat's fur; the player pulls each out until it comes loose.</summary>
public sealed class ItemsDragAbleControler : Step
{
    public static ItemsDragAbleControler Instance => Running<ItemsDragAbleControler>();

    public required Sprite[] DragAbleObjects { get; init; }
    public int TotalCount { get; init; } = 5;
    public int count { get; set; }

    /// <summary>Seconds that an item let go short of free keeps still where it landed: more than a physics step.</summary>
    private const float Settling = 0.05f;

    /// <summary>Plays nowhere: the pull has its spring's creak on each item.</summary>
    public required Sound DragSOund { get; init; }

    /// <summary>A hand that pulls an item sideways, aimed at one still caught.</summary>
    public required Node Hint { get; init; }

    /// <summary>The step's start: every item is outlined and can be taken, trailing the finger as a garden tool does.</summary>
    public void SetDragAbleObject()
    {
        foreach (var item in DragAbleObjects)
        {
            item.ShowOutline();
            item.Attach(Collider.Box(item.Picture.Bounds.Grown(0.15f)));
            var drag = item.Attach(new DragOutDoorTool());

            // Carried, it goes where the finger leads it; hopped back, it is still for a step before its hinge takes it up
            // again, so that the hop's speed doesn't tear it off. Its pull took its outline, which it wears again to be taken.
            var solid = item.Get<Solid>()!;
            drag.OnPress += () => solid.Kinematic = true;
            drag.OnRest += () =>
            {
                item.ShowOutline();
                After(Settling, () => solid.Kinematic = drag.IsHeld);
            };
        }
    }

    public void Complet() => Finish("Waste", panel: false);

    /// <summary>An item has come loose: the hand goes, and comes back only if the player then gets stuck.</summary>
    public void GetOn() => Node.Get<Reminder>()?.GetOn();

    /// <summary>An item is taken: the hand makes way.</summary>
    public void Taken() => Hint.Hide();

    protected override IEnumerable<Wait> Begin()
    {
        count = 0;
        SetDragAbleObject();
        Remind(Hint, () => !Pointer.IsHeld, _ => Aim());
        Aim();
        Hint.Show();
        yield break;
    }

    /// <summary>The hand pulls the first item still caught away to the side it hangs on.</summary>
    private void Aim()
    {
        if (DragAbleObjects.FirstOrDefault(item => item.Get<BreakJointitems>() is { onetime: true }) is { } item)
        {
            Hint.Aim(item.WorldPosition, item.WorldPosition + new Vector2(item.X < 0 ? -1.6f : 1.6f, 0.4f));
        }
    }
}
