/*
 * Plays a fixed sequence that asks nothing of the player: three snips, then the tuft falls and
 * fades while the scissors leave, and the step finishes once that has run.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The scissors snip three times and the matted tuft drops from the tail, leaving the tip neat.</summary>
public sealed class FurTrim : Step
{
    public required Sprite Scissors { get; init; }
    public required Sprite Tuft { get; init; }
    public required Sound Snip { get; init; }
    public required Particles Clippings { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        for (var snip = 0; snip < 3; snip++)
        {
            Scissors.TurnTo(-12, 0.12f);
            yield return 0.12f;
            Snip.Play();
            Clippings.PlayAt(Tuft.WorldPosition);
            Scissors.TurnTo(0, 0.12f);
            // Longer than the 0.12-second opening turn, so the blades are back at 0 before the
            // next snip closes them.
            yield return 0.2f;
        }

        Tuft.JumpTo(Tuft.Position + new Vector2(0.5f, -0.9f), 0.6f, 0.5f);
        Tuft.FadeAway(0.6f);
        Scissors.JumpTo(Tools.OffRight, 2, 0.6f).Then(Scissors.Hide);
        AnimationControler.Instance.Pleased();
        yield return 0.6f;
        OneShot.Play(Sounds.Stars);
        Finish(null);
    }
}
