namespace GoodAsNew.Common;

/// <summary>
/// A step of the garden's jobs. Its tool waits on the tool, switched off, until the step brings the tool in and switches it on;
/// once the tool reaches its target a scripted sequence does the work, and the step finishes behind the full-screen fade: its
/// completion event first, then the end-of-task panel, then the report, labelled with the step's own name.
/// </summary>
public abstract class LawnStep : ToolStep
{
    /// <summary>Seconds from the fade's start until the screen is black.</summary>
    public const float UntilBlack = 0.5f;

    /// <summary>The seconds that the camera's zoom and the tool's arrival each take, with the pause after them.</summary>
    public const float ZoomSeconds = 0.6f, ArrivalJump = 0.5f, ArrivalPause = 0.6f;

    /// <summary>The jump with which a garden tool leaves, and its seconds.</summary>
    public const float LeavingPower = 1.5f, LeavingSeconds = 0.5f;

    /// <summary>The stem shake: a tree or bush's stem trembles as the tool bites.</summary>
    public static void StemShake(Node stem) => stem.TurnTo(-1.1f, 0.3f).Eased(Ease.InBounce).Looped(6);

    /// <summary>The stone shake: stone trembles under the hammer.</summary>
    public static void StoneShake(Node stone) => stone.TurnTo(-2.1f, 0.35f).Eased(Ease.InBounce).Looped(8);

    /// <summary>The arrival: the camera zooms if asked, the tool jumps in to its start, and a moment later its drag is switched on.</summary>
    /// <param name="at">The tool's start, in its parent's space.</param>
    protected IEnumerable<Wait> Arrive(Node tool, LawnToolDrag drag, Vector2 at, (Camera Camera, float Size)? zoom = null)
    {
        if (zoom is var (camera, size))
        {
            camera.ZoomTo(size, ZoomSeconds);
            yield return ZoomSeconds;
        }

        tool.Show();
        tool.JumpTo(at, 2, ArrivalJump);
        OneShot.Play(Sounds.Whoosh);
        yield return ArrivalPause;
        SwitchOn(drag);
    }

    /// <summary>Switches on a drag that waits on its tool, or puts it on the tool if it isn't there yet.</summary>
    protected T SwitchOn<T>(T drag) where T : LawnToolDrag
    {
        if (drag.Node == null)
        {
            throw new InvalidOperationException($"{drag.GetType().Name} is on no tool.");
        }

        drag.Enabled = true;
        return Adopt(drag);
    }

    /// <summary>The tool leaves with the garden's jump, to <see cref="ToolStep.PosOut"/>, and is hidden there.</summary>
    protected void Leave(Node tool) => SendAway(tool, LeavingPower, LeavingSeconds);

    /// <summary>
    /// The finish behind the fade: the screen goes black, what the step changed is swapped behind it, and then the event, the
    /// panel and the report follow, in that order, once.
    /// </summary>
    protected IEnumerable<Wait> FinishBehindFade(Action? swap = null)
    {
        ScreenFading.instance.FadingStart();
        yield return UntilBlack;
        swap?.Invoke();
        Finish(Node.ToString(), eventFirst: true);
    }
}
