namespace GoodAsNew.Common;

/// <summary>A step that asks for one tap.</summary>
public abstract class TapStep : Step
{
    /// <summary>Shows the hand and the outlines until the area is pressed. The area takes that one press and no other.</summary>
    /// <param name="area">A collider that is on its node already.</param>
    protected static void AwaitTap(Collider area, Node hand, Action tapped, params Sprite[] outlined)
    {
        hand.Show();
        outlined.ShowOutlines();
        area.Node.Attach(new PointerHandler { OnPress = Tap });

        void Tap()
        {
            area.Destroy();
            hand.Hide();
            Array.ForEach(outlined, Hints.HideOutline);
            tapped();
        }
    }
}
