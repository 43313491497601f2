/*
 * Takes one of two ways, picked by Anim. By hand, strokes bring out the gloss, and Completion
 * swaps the sticks and sends the bottle off. By itself, the gloss fades in, and ByItself swaps the
 * sticks and finishes on its own, since it doesn't listen for strokes. Both ways use the same
 * label.
 */
using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The grey wood turns glossy wherever the polish is rubbed on.</summary>
public sealed class PolishWork : ScratchStep
{
    private const string Label = "WoodPolish";

    public required Node PolishBottle { get; init; }
    public required Node PolishBottlePar { get; init; }
    public required Node PolishedStick { get; init; }
    public required Node OldStick { get; init; }

    /// <summary>The gloss comes by itself, without the bottle.</summary>
    public bool Anim { get; init; }

    private Sprite PolishedChair_Sp => Mask.Sprite;

    protected override IEnumerable<Wait> Begin() => Anim ? ByItself() : ByHand();

    protected override IEnumerable<Wait> Completion()
    {
        PolishBottlePar.Hide();
        SwapSticks();
        return Leave(PolishBottle, Label);
    }

    private IEnumerable<Wait> ByHand()
    {
        yield return BringIn(PolishBottle);
        RestoreTexture(Mask);
        Arm(PolishBottle, new ObjDrag { Pos = PosIn });
        Listen(0.5f);
    }

    private IEnumerable<Wait> ByItself()
    {
        // Made transparent before it is shown, or the full gloss would flash up ahead of the fade.
        PolishedChair_Sp.Faded().Show();
        PolishedChair_Sp.FadeTo(1, 4);
        // The fade takes 4 seconds, which leaves the finished gloss in view for one more.
        yield return 5;
        SwapSticks();
        Finish(Label);
    }

    private void SwapSticks() => (PolishedStick.Shown, OldStick.Shown) = (true, false);
}
