using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>A picker takes the blobs of slime off the tiles, one by one, into the bucket.</summary>
/// <remarks>
/// The picker's drag is the scene's own; it rests where the picker arrives. Its jaws take a blob by touching it
/// (<see cref="SlimePicker"/>), so the working end's own reach takes nothing. The step ends once, when the fifth blob is in,
/// and leaves the picker and its drag to the scene, which puts them away.
/// </remarks>
public sealed class Slime() : PiecePicking(new("RemoveSlime", Radius: 0) { Needed = Needed, ExitPower = null, OpensPanel = false, OutlinedFor = 1 })
{
    public const int Needed = 5;

    /// <summary>Where the camera looks while the slime on the lower tiles is taken.</summary>
    public static readonly Vector2 TilesView = new(-1.5f, -1.5f);

    public required Sprite Tongs { get; init; }

    /// <summary>The drag placed on the picker in the scene.</summary>
    public required DragOutDoorTool Drag { get; init; }

    /// <summary>The picker's jaws, which hold a blob on its way to the bucket.</summary>
    public required Node Jaws { get; init; }

    /// <summary>Where the caught blobs vanish.</summary>
    public required Node endPos { get; init; }

    public required List<Sprite> slims { get; init; }
    public required Sound RubSound { get; init; }

    /// <summary>Restarted at each catch.</summary>
    public required Particles particles { get; init; }

    public bool isTiles { get; init; }

    public int slimeCount => Taken;
    public bool isToolPick { get; private set; }

    protected override Node Tool => Tongs;

    protected override IEnumerable<Sprite> Pieces => slims;

    public void RestartParticles() => particles.PlayAt(Tongs.ToWorld(Tongs.Picture.End));

    protected override IEnumerable<Wait> Entering()
    {
        if (isTiles)
        {
            Scene.Camera.MoveYTo(TilesView.Y, 0.5f);
            Scene.Camera.MoveXTo(TilesView.X, 0.5f);
        }

        yield return 0.5f;
        Tongs.Show();
        Tongs.MoveTo(PosIn, 0.5f);
        OneShot.Play(Sounds.Whoosh);
        yield return 0.5f;
    }

    protected override ToolDrag Hand()
    {
        // Placed in the scene, the drag took the picker's place off the screen for its rest; its rest is where it has come.
        Drag.Pos = PosIn;
        Drag.OnPress += Pressed;
        Drag.OnRelease += Released;
        return Adopt(Drag);
    }

    /// <summary>The blob is drawn into the jaws, squeezed, and dropped in the bucket.</summary>
    protected override IEnumerable<Wait> Taking(Sprite blob)
    {
        Jaws.Place(blob).Order = 52;
        Haptics.SoftImpact();
        blob.MoveTo(default, 0.2f).Then(RestartParticles);
        blob.ScaleTo(0.6f, 0.3f);
        foreach (var drip in blob.Children.ToArray())
        {
            drip.MoveTo(default, 0.2f);
            yield return 0.2f;
        }

        yield return 0.01f;
        endPos.Place(blob);
        blob.MoveTo(default, 0.1f);
        blob.ScaleTo(0, 0.2f).Then(blob.Hide);
    }

    protected override IEnumerable<Wait> Leaving()
    {
        Released();
        yield break;
    }

    private void Pressed()
    {
        isToolPick = true;
        RubSound.Play();
    }

    private void Released()
    {
        isToolPick = false;
        RubSound.Stop();
    }

    /// <summary>The picker stays in the player's hand: the hint goes, and nothing else.</summary>
    protected override void Ending() => DismissHint();
}
