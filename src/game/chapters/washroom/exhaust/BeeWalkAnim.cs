using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>A bee that walks from point to point round the fan, at a bee's pace, until the smoke drops it.</summary>
public sealed class BeeWalkAnim : CockroachAnim
{
    protected override (float Least, float Most) FirstWalk => (2, 4);

    /// <summary>A bee that walks to and fro slows down after its first walk; one that goes round keeps its pace.</summary>
    protected override (float Least, float Most) LaterWalk => Hori ? (4, 7) : (2, 4);
}
