using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The bucket of cement: a tap takes the trowel out of it.</summary>
public sealed class ShowCementTool : Component, IPointerListener
{
    public required Node tool { get; init; }

    public void ShowTool()
    {
        tool.Show();
        Node.Hide();
    }

    void IPointerListener.Pressed()
    {
        OneShot.Play(Sounds.CementSlap);
        ShowTool();
    }
}
