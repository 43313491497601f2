using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The player taps the burst pipe to open its puzzle.</summary>
public sealed class TabPipe : TapStep
{
    /// <summary>What takes the tap: a hidden node with a collider over the broken pieces.</summary>
    public required Node Pipe { get; init; }

    public required Sprite[] Pieces { get; init; }
    public required Node HandIndicator { get; init; }
    public required Vector2 CameraPos { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        CameraControl.Instance.MoveCamera(CameraPos, 0.5f);
        Pipe.Show();
        yield return Tap(Pipe.Get<Collider>()!, HandIndicator, Pieces);
        Finish("OpenPuzzle", panel: false);
    }
}
