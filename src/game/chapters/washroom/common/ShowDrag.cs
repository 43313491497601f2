using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>A shower head in the hand: it runs water, with its sound, for as long as the player holds it.</summary>
/// <remarks>The commode's and the basin's rinses count the bubbles that its water touches, and only while <see cref="ismouseDown"/>.</remarks>
public sealed class ShowDrag : ToolDrag
{
    private bool pressedElsewhere;

    /// <summary>Whether the water runs: the head is held, or its jet is being pressed.</summary>
    public bool ismouseDown => IsHeld || pressedElsewhere;

    /// <summary>Turns the water on or off from a press that the jet's own collider took.</summary>
    public void Press(bool down)
    {
        pressedElsewhere = down;
        HeldAnimation?.Enabled = ismouseDown;
    }
}
