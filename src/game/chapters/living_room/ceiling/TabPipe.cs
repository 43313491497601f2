using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The player taps the burst pipe to open its puzzle.</summary>
public sealed class TabPipe : Step
{
    /// <summary>What takes the tap: a hidden node with a collider over the broken pieces.</summary>
    public required Node Pipe { get; init; }

    public required Sprite[] Pieces { get; init; }
    public required Node HandIndicator { get; init; }
    public required Vector2 CameraPos { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        CameraControl.Instance.MoveCamera(CameraPos, 0.5f);
        Pipe.With(new PointerHandler { OnPress = Open }).Show();
        Pieces.ShowOutlines();
        HandIndicator.Show();
        yield break;
    }

    private void Open()
    {
        Pipe.Hide();
        HandIndicator.Hide();
        Array.ForEach(Pieces, piece => piece.HideOutline());
        Finish("OpenPuzzle", panel: false);
    }
}
