using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>A piece of rubbish from the basin in the hand, on its way to the bin.</summary>
public sealed class TrashDragSink : PieceDrag;
