namespace GoodAsNew.Common;

/// <summary>A sponge in the hand. The bubbles it touches, or the mask under it, do the counting.</summary>
public class SpongeDrag : ToolDrag;
