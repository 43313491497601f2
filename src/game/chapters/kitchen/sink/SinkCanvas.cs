/*
 * On start it writes the sink's keys, swaps the broken tap for the whole one and activates the
 * trash step, from which the scene's chain of work runs on. TapFix_Work is called at the far end
 * of that chain, after the repairs, and begins the ending with its chooser.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The sink's keys and its chooser.</summary>
public sealed class SinkCanvas() : SceneController
{
    public required Chooser Sink_Panel { get; init; }
    public required Node BrokenTap { get; init; }
    public required Node FixedTap { get; init; }
    public required Node YellowBuff_Par { get; init; }
    public required Step TrashWork { get; init; }

    public required Node FinalPar { get; init; }
    public required Node NextBtn { get; init; }

    protected internal override Node NextButton => NextBtn;

    protected internal override Node Celebration => FinalPar;

    public void TapFix_Work() => Ending.Begin();

    protected override void Start()
    {
        Preferences.SetInt(KitchenKeys.Sink, 1);
        Preferences.SetInt(Job.DoneKey, 0);
        Preferences.SetInt(KitchenKeys.TapFix, 1);
        BrokenTap.Hide();
        FixedTap.Show();
        YellowBuff_Par.Show();
        TrashWork.Activate();
    }
}
