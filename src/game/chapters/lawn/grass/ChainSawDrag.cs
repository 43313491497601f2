using GoodAsNew.Common;

namespace GoodAsNew.Lawn;

/// <summary>
/// The chain saw, which roars and runs its chain from the moment it is picked up; let go short of the tree it falls silent,
/// and brought within 3 of the front tree it sets to work, still running until the tree's sequence stops it.
/// </summary>
public sealed class ChainSawDrag() : LawnToolDrag(radius: 3, straightens: true)
{
    public const float Volume = 0.3f;

    public required Node RightStem { get; init; }

    /// <summary>The running chain.</summary>
    public required Animator SawAnim { get; init; }

    protected override Node Target => RightStem;

    protected override void Succeed() => TreeCuttingObj.instance.ChainSawWorking();

    protected override void Grabbed()
    {
        SawAnim.Enabled = true;
        Audio_Manager._instance.AudioService.PlayLoop(AudioType.ChainSaw, Volume);
    }

    protected override void LetGo()
    {
        SawAnim.Enabled = false;
        Audio_Manager._instance.AudioService.StopLoop();
    }
}
