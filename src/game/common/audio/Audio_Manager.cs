/*
 * Creates the scene's AudioService on waking, with its sources under this component's node.
 */
namespace GoodAsNew.Common;

/// <summary>Gives a scene its audio service.</summary>
public sealed class Audio_Manager : Component
{
    public static Audio_Manager _instance => Run.Current.Require<Audio_Manager>();

    public AudioData AudioData { get; init; } = AudioData.Shared;
    /// <summary>
    /// Null until Wake has run, so don't use it earlier.
    /// </summary>
    public IAudioService AudioService { get; private set; } = null!;

    protected override void Wake() => AudioService = new AudioService(AudioData, Node);
}
