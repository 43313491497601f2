using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>A picker takes the blobs of slime off the tiles, one by one, into the bucket.</summary>
/// <remarks>
/// The picker's drag is the scene's own; it rests where the picker arrives. The step ends once, when the fifth blob is in, and leaves
/// the picker and its drag to the scene, which puts them away.
/// </remarks>
public sealed class Slime : ToolStep
{
    public const int Needed = 5;

    /// <summary>Where the camera looks while the slime on the lower tiles is taken.</summary>
    public static readonly Vector2 TilesView = new(-1.5f, -1.5f);

    public required Sprite Tool { get; init; }

    /// <summary>The drag placed on the picker in the scene.</summary>
    public required DragOutDoorTool Drag { get; init; }

    public required List<Sprite> slims { get; init; }
    public required Sound RubSound { get; init; }

    /// <summary>Restarted at each catch.</summary>
    public required Particles particles { get; init; }

    public bool isTiles { get; init; }

    public int slimeCount { get; private set; }
    public bool isToolPick { get; private set; }

    /// <summary>Blobs caught and not yet in the bucket.</summary>
    private int collecting;

    /// <summary>A blob has been counted; the picker did something useful.</summary>
    public void Caught()
    {
        slimeCount++;
        collecting++;
        DismissHint();
        Haptics.SoftImpact();
    }

    public void RestartParticles() => particles.PlayAt(Tool.ToWorld(Tool.Picture.End));

    /// <summary>A blob has been collected: the fifth ends the step, once none is still on its way to the bucket.</summary>
    public void Complete()
    {
        if (--collecting == 0 && slimeCount >= Needed)
        {
            End(Done());
        }
    }

    protected override IEnumerable<Wait> Begin()
    {
        if (isTiles)
        {
            Scene.Camera.MoveYTo(TilesView.Y, 0.5f);
            Scene.Camera.MoveXTo(TilesView.X, 0.5f);
        }

        (slimeCount, collecting) = (0, 0);
        yield return 0.5f;
        slims.ShowOutlines();
        Tool.Show();
        Tool.MoveTo(PosIn, 0.5f);
        OneShot.Play(Sounds.Whoosh);
        yield return 0.5f;

        // Placed in the scene, the drag took the picker's place off the screen for its rest; its rest is where it has come.
        Drag.Pos = PosIn;
        Adopt(Drag);
        Drag.OnPress += Pressed;
        Drag.OnRelease += Released;
        AimHint(slims[0].WorldPosition);
        After(1, HideHint);
    }

    protected override void HintReturning()
    {
        if (slims.Find(blob => blob.Parent != Tool && blob.Get<Collider>() != null) is { } left)
        {
            AimHint(left.WorldPosition);
        }
    }

    private void HideHint() => slims.ForEach(Hints.HideOutline);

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

    private IEnumerable<Wait> Done()
    {
        Released();
        Finish("RemoveSlime", panel: false);
        yield break;
    }
}
