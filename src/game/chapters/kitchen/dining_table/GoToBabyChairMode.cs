using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The outlined baby chair behind the table: a tap on it leads to its close-up.</summary>
public sealed class GoToBabyChairMode : Component, IPointerListener
{
    public required DiningTable diningTable { get; init; }
    public required Sound SelectSound { get; init; }

    void IPointerListener.Pressed()
    {
        diningTable.ShowEffect();
        SelectSound.Play();
        Report.Step("BChair_Start");
        Node.Hide();
    }
}
