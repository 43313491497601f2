using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>A spot of the basin that foams up under the sponge.</summary>
public sealed class SinkBubblesDetecter : BubblesDetecter;
