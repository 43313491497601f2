using GoodAsNew.Common;

namespace GoodAsNew.Bedroom;

/// <summary>The vacuum cleaner in the hand: it roars and shows its air while held, follows the finger slowly and never leans.</summary>
/// <remarks>Its task test is the nozzle's contact with the mud, not a distance.</remarks>
public sealed class VaccumMudDrag : ToolDrag
{
    public VaccumMudDrag() => (Smoothing, Lean, Breathing) = (3.5f, 0, 0.05f);

    private Node? Air => Node.Children is [var first, ..] ? first : null;

    protected override void Grabbed()
    {
        Air?.Show();
        Audio_Manager._instance.AudioService.PlayLoop(AudioType.VaccumCleaner);
    }

    protected override void LeftHand()
    {
        Air?.Hide();
        Run.Find<Audio_Manager>()?.AudioService.StopLoop();
    }
}
