namespace GoodAsNew.Common;

/// <summary>Plays a film as soon as it is seen.</summary>
public sealed class VideoPlaying : Component
{
    public required Film videoPlayer { get; init; }

    protected override void Start() => videoPlayer.Play();
}
