using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The plug's chain, which the player taps to pull the plug; it shows what runs the water away.</summary>
public sealed class DrainClicked : Component, IPointerListener
{
    public required Node Drain { get; init; }
    public required Sound ClickSound { get; init; }

    void IPointerListener.Pressed()
    {
        Drain.Show();
        ClickSound.Play();
    }

    protected override void Start() => AdCanvas._instance.OpenPanel();
}
