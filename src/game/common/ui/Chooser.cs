namespace GoodAsNew.Common;

/// <summary>A bar of designs at the bottom of the screen. It marks the chosen one, and offers its tick once there is one.</summary>
/// <remarks>A bar without a tick leaves it to its scene to go on after a pick.</remarks>
public sealed class Chooser : Node
{
    public const float OpenY = 145.05f;

    private const float ClosedY = -140;
    private const float SlotsWidth = 504;

    private readonly Sprite mark;
    private readonly Node hint;

    /// <param name="designs">What the buttons show, from any sheet; each is fitted to its button.</param>
    public Chooser(Picture[] designs, bool hasOk = true)
    {
        HasOk = hasOk;
        Anchors.Bottom().Add(this).At(new(0, ClosedY)).Hide();
        var bar = Add(new Plate(UiArt.Panel, new(700, 216)) { Name = "Bar", Position = default });
        bar.With(Collider.Box(Rect.Around(default, bar.Size))).With(new PointerHandler()).FollowParentOrder();

        var pitch = SlotsWidth / designs.Length;
        Slots = [.. designs.Select((design, index) =>
            Slot(design, index).At(new(-326 + pitch * (index + 0.5f), 8)).Scaled(Math.Min(pitch / 164, 1)))];
        mark = Slots[0].Stack(UiArt.SlotChosen).Hidden();

        Vector2 okAt = new(256, 8);
        this.Stack(UiArt.Ok, okAt).Scaled(Buttons.OkScale * 0.8f).Faded(0.16f).Shown = hasOk;
        Ok = Buttons.Make(this, UiArt.Ok, () => Confirmed?.Invoke(), okAt).Scaled(0);
        Ok.Shown = hasOk;
        hint = Hints.Tap(Slots[0].Position + new Vector2(30, -30), this);
        hint.Show();
    }

    /// <summary>Raised with the design's index, from 0.</summary>
    public event Action<int>? Picked;

    public event Action? Confirmed;

    public Node[] Slots { get; }

    public bool HasOk { get; }

    /// <summary>A design has been chosen on the bar.</summary>
    public bool IsMarked { get; private set; }

    /// <summary>Whether the bar's tapping hand shows, until a design is chosen: where several bars are open, a scene shows it on one.</summary>
    public bool Hinting
    {
        get => hint.Shown;
        set => hint.Shown = value && !IsMarked;
    }

    /// <summary>The tick. A script that times it differently may tween its scale itself.</summary>
    public Node Ok { get; }

    /// <summary>Shows the bar and slides it up to an anchored height.</summary>
    public void SlideIn(float y = OpenY, float seconds = 0.4f)
    {
        Show();
        this.MoveYTo(y, seconds);
        OneShot.Play(Sounds.Whoosh);
    }

    /// <summary>Makes the bar slide up whenever it is first shown, and call <paramref name="along"/> with it.</summary>
    public Chooser SlidingIn(Action? along = null) => this.With(new Arrival(along));

    /// <summary>Marks a design as chosen and offers the tick, without raising <see cref="Picked"/>.</summary>
    public void Mark(int index)
    {
        Slots[index].Children[0].Add(mark).Show();
        IsMarked = true;
        hint.Hide();
        Ok.ScaleTo(Buttons.OkScale, 0.3f).Eased(Ease.OutBack);
    }

    /// <summary>Wires the bar in one go. The tick also closes it.</summary>
    public Chooser Calls(Action<int> picked, Action confirmed)
    {
        Picked += picked;
        Confirmed += Hide;
        Confirmed += confirmed;
        return this;
    }

    /// <summary>Greets every pick with these sparkles and their sound.</summary>
    public Chooser Sparkling(Particles sparkles, SoundClip? sound = null)
    {
        Picked += _ => sparkles.Chime(sound);
        return this;
    }

    private Node Slot(Picture design, int index)
    {
        var slot = Buttons.Make(this, UiArt.Slot, () =>
        {
            Mark(index);
            Picked?.Invoke(index);
        });
        var fit = 128 / Math.Max(design.Bounds.Width, design.Bounds.Height);
        slot.Children[0].Stack(design, -design.Bounds.Centre * fit).SetScale(fit);
        return slot;
    }

    /// <summary>Slides its bar up when that is first shown, and brings along whatever goes with it.</summary>
    private sealed class Arrival(Action? along) : Component
    {
        protected override void Start()
        {
            ((Chooser)Node).SlideIn();
            along?.Invoke();
        }
    }
}
