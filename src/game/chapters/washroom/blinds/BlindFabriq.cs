using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>A pull on the hanging corner tears the old cloth off the blinds, and it slides away.</summary>
/// <remarks>The pull is done as the corner is pressed, so the corner answers to a press, as a thing to tap does.</remarks>
public sealed class BlindFabriq : TapStep
{
    /// <summary>Where the corner hangs, at the front of the sill.</summary>
    private static readonly Vector2 Hanging = BlindsArt.RagCorner.Place;

    /// <summary>The cloth as it hangs; hidden as the pull starts it falling.</summary>
    public required Node fabricPoint { get; init; }

    /// <summary>The cloth tearing away, which plays when it is shown.</summary>
    public required Node FabricAnimation { get; init; }

    public required Sprite Hint { get; init; }

    /// <summary>The corner that takes the pull, with the collider that takes the press.</summary>
    public required Sprite Piece { get; init; }

    public required Node Hand { get; init; }
    public required Sound RipSound { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        Piece.Position = Hanging;
        yield return 0.01f;
        Hint.Show();
        Hint.Blink(0.5f, 0.4f, 8);
        OpenPanel();
        yield return Tap(Piece.Get<Collider>()!, Hand);

        Hint.FadeTo(1, 0.1f).Then(Hint.Hide);
        Haptics.SoftImpact();
        RipSound.Play();
        fabricPoint.Hide();
        FabricAnimation.Show();
        Piece.ScaleTo(0, 0.01f).Then(Piece.Hide);
        yield return 4;

        // The next step hears of it before the report goes.
        Finish(null, panel: false);
        Report.Step("RemoveFabric");
        OneShot.Play(Sounds.TaskComplete);
    }
}
