/*
 * Plays one timed sequence with no input from the player: the duster jumps up, the spider flees,
 * the web is swept away and the duster leaves. Tweens that aren't yielded run alongside the next
 * lines, so the pauses between them set the rhythm.
 */
using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>A duster jumps up by itself and sweeps the cobweb off the beam.</summary>
public sealed class RepaiCeiling : Step
{
    private static readonly Vector2 UnderTheWeb = new(-0.2f, -0.67f);
    private static readonly Rect Flurry = new(1.1f, 5, 1.5f, 5.3f);

    public required Node[] AllBones { get; init; }
    public required Sprite Creak { get; init; }
    public required Node Spider { get; init; }
    public required Node Tool { get; init; }
    public required Vector2 PosOut { get; init; }
    public required Particles Dust { get; init; }
    public required Sound WebSound { get; init; }

    public void Working() => Play(Begin());

    protected override IEnumerable<Wait> Begin()
    {
        Tool.Show();
        Tool.JumpTo(UnderTheWeb, 1, 0.5f);
        OneShot.Play(Sounds.Whoosh);
        yield return 0.5f + 0.2f;

        Tool.MoveTo(UnderTheWeb, 0.4f);
        Spider.MoveYTo(CeilingArt.SpiderFled.Y, 0.6f).Eased(Ease.InBack).Then(Spider.Hide);
        // Shorter than the spider's 0.6 seconds, so the sweeping starts while it is still fleeing.
        yield return 0.4f;

        WebSound.Play();
        Creak.FadeTo(0, 1);
        foreach (var bone in AllBones)
        {
            Tool.MoveToWorld(Dice.Within(Flurry), 0.2f);
            // Swings to the side opposite the current tilt, so the strokes alternate between 24
            // and -24 degrees.
            Tool.TurnTo(Tool.Rotation > 0 ? -24 : 24, 0.1f);
            bone.ScaleTo(0, 0.4f);
            Dust.KeepPlaying();
            yield return 0.1f;
        }

        Creak.Drawn = false;
        // The last bone needs 0.4 seconds to shrink, and this lets it finish before the duster
        // leaves.
        yield return 0.4f;
        yield return Tool.JumpTo(PosOut, 2, 0.5f);
        Tool.Hide();
        Finish(null, panel: false);
    }
}
