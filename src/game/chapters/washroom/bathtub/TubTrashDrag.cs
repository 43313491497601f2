using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>A piece of the tub's rubbish in the hand; its ripple stays on the water until it is back.</summary>
public sealed class TubTrashDrag : PieceDrag;
