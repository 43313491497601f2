using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>A piece of rubbish from the sill in the hand, breathing while it waits to be picked up.</summary>
public sealed class BlindTrashObj : PieceDrag
{
    public BlindTrashObj() => Breathing = 0.06f;
}
