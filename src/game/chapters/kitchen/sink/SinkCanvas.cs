using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The sink's keys and its chooser.</summary>
public sealed class SinkCanvas() : SinkUnitController(Keys.SinkComp)
{
    public required Chooser Sink_Panel { get; init; }
    public required Node BrokenTap { get; init; }
    public required Node FixedTap { get; init; }
    public required Node YellowBuff_Par { get; init; }
    public required Step TrashWork { get; init; }

    public void TapFix_Work() => Sink_Work();

    public void Sink_Work()
    {
        Sink_Panel.SlideIn();

        // The first design is stored from the start, so it can be confirmed without a pick.
        Sink_Panel.Mark(0);
    }

    /// <param name="i">The design's number, from 1.</param>
    public void SinkClick(int i) => Preferences.SetInt(KitchenKeys.Sink, i);

    public void SinkNext() => Final_Scene();

    protected override void Start()
    {
        Preferences.SetInt(KitchenKeys.Sink, 1);
        Preferences.SetInt(Keys.SinkComp, 0);
        Preferences.SetInt(KitchenKeys.TapFix, 1);
        BrokenTap.Hide();
        FixedTap.Show();
        YellowBuff_Par.Show();
        TrashWork.Activate();
    }
}
