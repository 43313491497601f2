namespace GoodAsNew.Common;

/// <summary>The player drags a new part from a tray at the bottom of the screen into its slot, where it snaps in.</summary>
public abstract class PartPlacing(PartPlacing.Rules rules) : ToolStep
{
    /// <summary>Where the tray brings its part, unless the step says otherwise.</summary>
    public static readonly Vector2 TrayAt = new(0, -4.2f);

    /// <summary>The tray; see <see cref="Tools.Tray"/>.</summary>
    public required Node Bar { get; init; }

    /// <summary>The loose part, a child of <see cref="Bar"/>.</summary>
    public required Sprite Part { get; init; }

    /// <summary>The part in its place, not drawn until it has arrived.</summary>
    public required Sprite Slot { get; init; }

    /// <summary>Marks the slot while the part is held.</summary>
    public Node? SlotHint { get; init; }

    public required Sound winsound { get; init; }
    public Particles? winParticel { get; init; }

    /// <summary>Slides the tray in and hands over its part.</summary>
    protected override IEnumerable<Wait> Begin()
    {
        Bar.Show();
        OneShot.Play(Sounds.Whoosh);
        yield return Bar.MoveTo(rules.BarAt, 0.5f);

        // The hand takes the part where it lies in the tray, by the point that is tested, and carries that to the slot.
        AimHint(Part.ToWorld(Part.Picture.End), Slot.WorldPosition);
        var drag = Arm(Part, new DragObjOven { HeldOrder = null, LeanAbout = 0, HeldEffect = SlotHint });
        drag.OnPress += () => Part.ScaleTo(rules.HeldScale, 0.2f);
        drag.OnRelease += () => Part.ScaleTo(rules.RestScale, 0.2f);
        drag.OnDrag += () =>
        {
            if (drag.DistanceTo(Slot) < rules.Radius)
            {
                End(Placed());
            }
        };
        Armed();
    }

    /// <summary>Called when the tray has arrived.</summary>
    protected virtual void Armed()
    {
    }

    /// <summary>The completion sequence. The tray and its loose part are gone, and the slot shows the part.</summary>
    protected abstract IEnumerable<Wait> Placed();

    protected Tween PopIn() => Slot.Scaled(1.2f).ScaleTo(1, 0.5f).Eased(Ease.OutBack);

    protected void Cheer()
    {
        winsound.Play();
        winParticel?.Play();
    }

    protected override void Ending()
    {
        base.Ending();
        Bar.Hide();
        Slot.Drawn = Slot.Shown = true;
    }

    /// <param name="Radius">How near the slot the part must come.</param>
    public sealed record Rules(float Radius, float HeldScale, float RestScale)
    {
        public Vector2 BarAt { get; init; } = TrayAt;
    }
}
