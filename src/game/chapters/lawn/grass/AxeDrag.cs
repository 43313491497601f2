using GoodAsNew.Common;

namespace GoodAsNew.Lawn;

/// <summary>The axe, which the player carries to the bush; its blade within 2 of the bush's right half sets it chopping.</summary>
/// <remarks>The axe's picture is its first child, which the chopping swings, so the axe is aimed and raised by that child.</remarks>
public sealed class AxeDrag() : LawnToolDrag(radius: 2, straightens: true)
{
    public required Node RightStem { get; init; }

    /// <summary>The axe's picture, which the chopping swings on the axe.</summary>
    public Sprite Curr_Sp => (Sprite)Node.Children[0];

    protected override Sprite? Drawn => Curr_Sp;

    protected override Node Target => RightStem;

    protected override void Succeed() => BushCuttingObj.instance.AxeWorking();
}
