using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The foam on one patch of the table's mould.</summary>
public sealed class BubbleDetectortable : BubblesDetecter;
