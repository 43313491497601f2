using GoodAsNew.Common;

namespace GoodAsNew.Lawn;

/// <summary>The wire cutter in the hand: the spot to cut shows while it is held, and reaching it starts the snipping.</summary>
public sealed class CutterDrag : LawnToolDrag
{
    public const float Reach = 3;

    /// <summary>The cutter keeps its own order in the hand, and stands up straight again when it is let go.</summary>
    public CutterDrag() : base(Reach, straightens: true) => HeldOrder = null;

    protected override Node Target => HandIndi;

    protected override void Succeed() => NetCuttingObj.instance.CutterWorking();
}
