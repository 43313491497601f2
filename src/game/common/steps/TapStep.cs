namespace GoodAsNew.Common;

/// <summary>A step that asks for one tap.</summary>
public abstract class TapStep : Step
{
    /// <summary>The hand and the area of the tap that is awaited, if one is.</summary>
    private (Node Hand, Node Area)? awaited;

    /// <summary>Shows the tap again from its beginning, and the thing to tap nods, for a player who asks what to do.</summary>
    public override void PlayHint()
    {
        if (awaited is var (hand, area))
        {
            hand.Replay();
            (area as Sprite)?.Blink(0.5f, 0.2f, 2, Loop.Yoyo);
        }
        else
        {
            base.PlayHint();
        }
    }

    /// <summary>Shows the hand and the outlines until the area is pressed. The area takes that one press and no other.</summary>
    /// <param name="area">A collider that is on its node already.</param>
    /// <returns>The wait for the tap; the routine goes on in the frame of the press.</returns>
    protected Wait Tap(Collider area, Node hand, params Sprite[] outlined)
    {
        var tapped = new Cue();
        hand.Show();
        outlined.ShowOutlines();
        awaited = (hand, area.Node);
        area.Node.Attach(new PointerHandler { OnPress = Tapped });
        return tapped;

        void Tapped()
        {
            awaited = null;
            area.Destroy();
            hand.Hide();
            Array.ForEach(outlined, Hints.HideOutline);
            tapped.Raise();
        }
    }
}
