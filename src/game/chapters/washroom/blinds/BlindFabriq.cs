using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>A pull on the hanging corner tears the old cloth off the blinds, and it slides away.</summary>
public sealed class BlindFabriq : ToolStep
{
    /// <summary>Where the corner hangs, below the sill.</summary>
    private static readonly Vector2 Hanging = new(-1.61f, -2.01f);

    /// <summary>The cloth as it hangs; hidden as the pull starts it falling.</summary>
    public required Node fabricPoint { get; init; }

    /// <summary>The cloth tearing away, which plays when it is shown.</summary>
    public required Node FabricAnimation { get; init; }

    public required Sprite Hint { get; init; }

    /// <summary>The corner that takes the pull.</summary>
    public required Sprite Piece { get; init; }

    public required Sound RipSound { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        Piece.Position = Hanging;
        yield return 0.01f;
        Hint.Show();
        Hint.Blink(0.5f, 0.4f, 8);
        Arm(Piece, new BlindFabriqDrag { HeldOrder = null }).OnPress += () => End(Pulled());
        OpenPanel();
    }

    private IEnumerable<Wait> Pulled()
    {
        Hint.FadeTo(1, 0.1f).Then(Hint.Hide);
        Haptics.SoftImpact();
        RipSound.Play();
        fabricPoint.Hide();
        FabricAnimation.Show();
        Piece.Get<Collider>()?.Destroy();
        Piece.Drawn = false;
        Piece.ScaleTo(0, 0.01f);
        yield return 4;
        Finish("RemoveFabric", panel: false);
    }

    private sealed class BlindFabriqDrag : ToolDrag;
}
