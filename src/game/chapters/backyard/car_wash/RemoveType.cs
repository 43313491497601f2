using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>A tap on the tape over the left lamp peels it off, a strip at a time, and the dead lamp shows.</summary>
/// <remarks>Its tape takes no tap until the step begins, so it can't be peeled before its turn.</remarks>
public sealed class RemoveType : TapStep
{
    /// <summary>Where the tape is pulled to.</summary>
    private static readonly Vector2 TapePulled = new(-0.342f, -3);

    public required Bendable Tape { get; init; }
    public Node[] Bones => Tape.Bones;
    public required Node closeHeadLight { get; init; }
    public required Node OpenHeadLight { get; init; }
    public required Node Hint { get; init; }
    public required Sound Untap { get; init; }
    public required Camera camera { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return Tap(Tape.Attach(Collider.Box()), Hint, Tape);
        yield return Play(Working());
    }

    private IEnumerable<Wait> Working()
    {
        Untap.Play();
        foreach (var bone in Bones)
        {
            bone.ScaleTo(Dice.Between(1.1f, 1.3f), 0.1f);
            bone.TiltTo(new(Dice.Between(-10, 20), Dice.Between(-12, 22)), 0.1f);
            yield return 0.1f;
        }

        Tape.MoveTo(TapePulled, 0.5f);
        Tape.FadeTo(0, 1);
        yield return 0.5f;

        closeHeadLight.Hide();
        OpenHeadLight.Show();
        camera.MoveXTo(-1.62f, 0.3f);
        Finish("RemoveType", panel: false);
    }
}
