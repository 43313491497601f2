using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>A cloth rubs the grease off the shelves, and the old doors come off.</summary>
public sealed class CleanSinkWork : ScratchStep
{
    /// <summary>The cloth.</summary>
    public required Node Vaccum { get; init; }

    /// <summary>The gleam that the rubbing uncovers.</summary>
    public required Node CleanImg { get; init; }

    public required Node OpenDoor { get; init; }
    public required Particles DoorDust { get; init; }

    /// <summary>The upper, middle and lower shelf, each with its clean picture.</summary>
    public required (Sprite Bad, Picture ClearSp)[] Shelves { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Vaccum);
        Arm(Vaccum, new CleanSinkDrag());
        Listen(0.4f);
        yield return 0.1f;
        CleanImg.Show();
    }

    protected override IEnumerable<Wait> Completion()
    {
        Array.ForEach(Shelves, shelf => shelf.Bad.Picture = shelf.ClearSp);
        yield return 0.3f;
        OpenDoor.Hide();
        DoorDust.Play();
        OneShot.Play(Sounds.WoodKnock);
        yield return Play(Leave(Vaccum, "GreaseRemove"));
    }

    private sealed class CleanSinkDrag : ToolDrag;
}
