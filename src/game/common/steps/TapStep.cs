namespace GoodAsNew.Common;

/// <summary>A step that asks for one tap.</summary>
public abstract class TapStep : Step
{
    /// <summary>Shows the hand and the outlines until the area is pressed. The area takes that one press and no other.</summary>
    /// <param name="area">A collider that is on its node already.</param>
    /// <returns>The wait for the tap; the routine goes on in the frame of the press.</returns>
    protected static Wait Tap(Collider area, Node hand, params Sprite[] outlined)
    {
        var tapped = new Cue();
        hand.Show();
        outlined.ShowOutlines();
        area.Node.Attach(new PointerHandler { OnPress = Tapped });
        return tapped;

        void Tapped()
        {
            area.Destroy();
            hand.Hide();
            Array.ForEach(outlined, Hints.HideOutline);
            tapped.Raise();
        }
    }
}
