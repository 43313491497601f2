using GoodAsNew.Common;

namespace GoodAsNew.Lawn;

/// <summary>A piece of new net in the hand: its place on the cage shows faintly while it is held, and it settles there once near.</summary>
public sealed class NetPlacingDrag : ToolDrag
{
    public const float Radius = 2;

    /// <summary>How clearly the piece's place shows while it is held.</summary>
    public const float Preview = 0.5f;

    public NetPlacingDrag() => (Smoothing, HeldOrder, Breathing, DropsCollider) = (2, null, LawnToolDrag.Swell, true);

    /// <summary>The piece as it lies in its place: clear until it is placed, and also the target.</summary>
    public required Sprite PlacedNet { get; init; }

    protected override void Start()
    {
        base.Start();
        OnReach(PlacedNet, Radius, () =>
        {
            NetPlacingObj.instance.Placing(Node);
            PlacedNet.Alpha = 1;
            OnEnableFalse();
        });
    }

    protected override void Grabbed() => PlacedNet.Alpha = Preview;

    protected override void LetGo() => PlacedNet.Alpha = 0;
}
