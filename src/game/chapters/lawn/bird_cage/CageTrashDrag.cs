using GoodAsNew.Common;

namespace GoodAsNew.Lawn;

/// <summary>A piece of the cage's rubbish in the hand: its middle comes under the finger, quickly, and it doesn't breathe.</summary>
public sealed class CageTrashDrag : ToolDrag
{
    public CageTrashDrag() => (Smoothing, HeldOrder, ByItsEnd, DropsCollider) = (7, 50, true, true);

    protected override void Start()
    {
        base.Start();

        // A piece drawn with a part of its own, a label or a lid, keeps that part just in front of it.
        OnRest += () =>
        {
            if (Node.Children.FirstOrDefault() is Sprite part)
            {
                part.Order = Sort + 1;
            }
        };
    }
}
