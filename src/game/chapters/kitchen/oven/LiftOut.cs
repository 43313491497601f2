using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>A part of the oven that the player taps, and that leaves the screen in two hops.</summary>
public abstract class LiftOut(string label) : TapStep
{
    public required Sprite Part { get; init; }
    public required Node TapHint { get; init; }
    public required Vector2 FirstJumpPos { get; init; }
    public required Vector2 SecondJumpPos { get; init; }
    public required Sound ClickSound { get; init; }

    /// <summary>What is outlined while the step waits for the tap.</summary>
    protected virtual Sprite[] Outlined => [];

    protected sealed override IEnumerable<Wait> Begin()
    {
        foreach (var wait in Arrive())
        {
            yield return wait;
        }

        yield return Tap(Part.Attach(Collider.Box(Part.Picture.Bounds.Grown(0.3f))), TapHint, Outlined);
        End(FlyOut());
    }

    /// <summary>What comes before the part can be tapped.</summary>
    protected abstract IEnumerable<Wait> Arrive();

    /// <summary>How the part turns and shrinks on its way out.</summary>
    protected abstract void Swing();

    private IEnumerable<Wait> FlyOut()
    {
        ClickSound.Play();
        yield return 0.3f;
        Swing();
        yield return Part.JumpToWorld(FirstJumpPos, 1, 0.6f);
        OneShot.Play(Sounds.Whoosh);
        yield return Part.JumpToWorld(SecondJumpPos, 1, 0.5f);
        Finish(label, panel: false);
    }
}
