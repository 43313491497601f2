using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>
/// The player brings the scissors to the matted tuft at the cat's tail, where they settle; then, while the next job begins,
/// they snip three times and the tuft drops, leaving the tip neat.
/// </summary>
public sealed class ScissorDragable : ToolStep
{
    /// <summary>Where the scissors settle with their blades about the tuft.</summary>
    public static readonly Vector2 CutPoint = new(1.225f, -4.283f);

    /// <summary>Where the snipped tuft drops to, from where it was matted.</summary>
    private static readonly Vector2 TuftFalls = new(0.5f, -0.9f);

    public required Sprite Scissors { get; init; }
    public required Sprite TargetObj { get; init; }

    /// <summary>The second outline, on the tail the tuft hangs from.</summary>
    public required Sprite Tail { get; init; }

    public required Sound SelectSOund { get; init; }
    public required Sound ScissorsSound { get; init; }

    /// <summary>The dotted line of the cut, shown while the scissors are held.</summary>
    public required Node hint { get; init; }

    public required Sound Snip { get; init; }
    public required Particles Clippings { get; init; }

    public bool isOnTarget { get; private set; }

    protected override IEnumerable<Wait> Begin()
    {
        Scissors.Show();
        Scissors.JumpTo(PosIn, 1, 0.5f);
        ScissorsSound.Play();
        yield return 0.5f;

        TargetObj.ShowOutline();
        Tail.ShowOutline();
        isOnTarget = false;
        var drag = Arm(Scissors, new DragOutDoorTool());
        drag.OnPress += () =>
        {
            if (!SelectSOund.IsPlaying)
            {
                SelectSOund.Play();
            }

            hint.Show();
        };
        drag.OnRelease += hint.Hide;
        yield return drag.Reaching(TargetObj, 1);

        TargetObj.HideOutline();
        Tail.HideOutline();
        hint.Hide();
        End(Settle());
    }

    private IEnumerable<Wait> Settle()
    {
        yield return Scissors.MoveTo(CutPoint, 0.5f);
        Finish(null, panel: false);
        isOnTarget = true;

        // Quick enough to be gone before the nail clipper comes in.
        for (var snip = 0; snip < 3; snip++)
        {
            Scissors.TurnTo(-12, 0.1f);
            yield return 0.1f;
            Snip.Play();
            Clippings.PlayAt(TargetObj.WorldPosition);
            Scissors.TurnTo(0, 0.1f);
            yield return 0.12f;
        }

        TargetObj.JumpTo(TargetObj.Position + TuftFalls, 0.6f, 0.5f);
        TargetObj.FadeAway(0.5f);
        Scissors.JumpTo(Tools.OffRight, 2, 0.4f).Then(Scissors.Hide);
        AnimationControler.Instance.Pleased();
        OneShot.Play(Sounds.Stars);
    }
}
