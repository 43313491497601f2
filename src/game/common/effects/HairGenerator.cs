/*
 * Rebuilds the line's points each Tick from the joints' world positions, in array order, converted
 * to the line's own space.
 */
namespace GoodAsNew.Common;

/// <summary>A strand drawn through joints that move.</summary>
public sealed class HairGenerator : Component
{
    public required Node[] HairJoints { get; init; }
    public required Stroke _line { get; init; }

    protected override void Tick()
    {
        _line.Points.Clear();
        foreach (var joint in HairJoints)
        {
            _line.Points.Add(_line.ToLocal(joint.WorldPosition));
        }
    }
}
