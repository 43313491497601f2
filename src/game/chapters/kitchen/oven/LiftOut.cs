using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>A part of the oven that the player taps, and that leaves the screen in two hops.</summary>
public abstract class LiftOut(string label) : Step
{
    public required Sprite Part { get; init; }
    public required Node TapHint { get; init; }
    public required Vector2 FirstJumpPos { get; init; }
    public required Vector2 SecondJumpPos { get; init; }
    public required Sound ClickSound { get; init; }

    protected void AwaitTap() =>
        Part.With(Collider.Box(Part.Picture.Bounds.Grown(0.3f))).Attach(new PointerHandler { OnPress = () => End(FlyOut()) });

    /// <summary>How the part turns and shrinks on its way out.</summary>
    protected abstract void Swing();

    private IEnumerable<Wait> FlyOut()
    {
        Part.Get<Collider>()!.Enabled = false;
        ClickSound.Play();
        TapHint.Hide();
        yield return 0.3f;
        Swing();
        yield return Part.JumpToWorld(FirstJumpPos, 1, 0.6f);
        OneShot.Play(Sounds.Whoosh);
        yield return Part.JumpToWorld(SecondJumpPos, 1, 0.5f);
        Finish(label, panel: false);
    }
}
