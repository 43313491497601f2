namespace GoodAsNew.Common;

/// <summary>The parts that one person is put together from.</summary>
/// <param name="Size">The scale at which the parts stand in a room.</param>
public sealed record Looks(Picture Leg, Picture Body, Picture Arm, Picture Forearm, Picture Head, SoundClip Voice, float Size)
{
    public bool HasLashes { get; init; }
    public Picture? Spectacles { get; init; }
    public bool Sits { get; init; }
}
