namespace GoodAsNew.Common;

/// <summary>Turns a limb after the node that clips drive, so that one act flows into the next.</summary>
internal sealed class Joint : Component
{
    private const float Quickness = 16;

    private bool posed;

    public Node Lead { get; } = new();

    protected override void LateTick()
    {
        Node.Rotation = float.Lerp(Node.Rotation, Lead.Rotation, posed ? Math.Min(1, Quickness * DeltaTime) : 1);
        posed = true;
    }
}
