using GoodAsNew.Common;
using Art = GoodAsNew.LivingRoom.WindowArt;

namespace GoodAsNew.LivingRoom;

/// <summary>The new rod with its curtains. They unroll when it is shown, and sway until they are drawn back.</summary>
public sealed class WindowCurtains : Node
{
    // The controller draws the curtains back to fixed local positions and a fixed scale; these land them beside the glass.
    private const float RailScale = 2;
    private const float ClosedWidth = 1.7f;

    private readonly Node rail;
    private readonly Sprite dressing;

    public WindowCurtains()
    {
        Hide();
        rail = Add(new Node { Position = Art.RailOrigin }).Scaled(RailScale);
        (Left, Right) = (Hang(Art.CurtainLeft), Hang(Art.CurtainRight));
        Add(new Sprite(Art.Rod));
        dressing = Add(new Sprite(Art.Dressing[0])).Hidden();
        Add(new Sound(Sounds.CurtainSwish) { PlaysWhenShown = true });

        var relay = Attach(new AnimationFunctions());
        Attach(new Animator(new Clip(0.6f) { Ease = Ease.OutBack }
            .Stretch(rail, (0, new(RailScale, 0.1f)), (0.6f, new(RailScale)))
            .AtEnd(relay.ShowStarEffect)));
        Sway = rail.Attach(new Animator(new Clip(3) { Loops = true }
            .Tilt(Left, (0, default), (1.5f, new(9, 0)), (3, default))
            .Tilt(Right, (0, new(9, 0)), (1.5f, default), (3, new(9, 0)))));
    }

    public Sprite Left { get; }
    public Sprite Right { get; }
    public Animator Sway { get; }

    /// <summary>Puts a design, tied back and trimmed, in place of the plain curtains.</summary>
    public void Dress(int design)
    {
        rail.Hide();
        dressing.Picture = Art.Dressing.Variant(design);
        dressing.Show();
        dressing.SpringIn();
    }

    private Sprite Hang(Picture curtain) =>
        rail.Add(new Node { Position = rail.ToLocal(curtain.Place), Scale = new(ClosedWidth, 1) }).Place(new Sprite(curtain));
}
