/*
 * Lays an unseen tap area over a corner of the screen for a limited time, counts the releases on
 * it and turns logging on at the last one needed.
 */
namespace GoodAsNew.Services;

/// <summary>An invisible button in the bottom right corner: five taps within ten seconds switch logging on for good.</summary>
public sealed class MonetizationDebugger : Component
{
    private const float Width = 0.2f;
    private const float Height = 0.25f;
    private const float Lifetime = 10;
    private const int Taps = 5;

    /// <summary>
    /// The centre lies at 1 - 0.2 / 2 = 0.9 across and 0.25 / 2 = 0.125 up, so the area ends flush
    /// with both edges.
    /// </summary>
    private static readonly Rect BottomRight = Rect.Around(Canvas.Area.At(1 - Width / 2, Height / 2), Canvas.Size * new Vector2(Width, Height));

    private int logsCount;

    protected override void Start()
    {
        After(Lifetime, Node.Destroy);
        Node.Add(new Node { Name = "Use Logs", Position = BottomRight.Centre })
            .With(Collider.Box(BottomRight.Width, BottomRight.Height))
            .With(new PointerHandler { OnRelease = Tapped });
    }

    private void Tapped()
    {
        // Equality, so a sixth tap doesn't switch and toast again.
        if (++logsCount == Taps)
        {
            AdConstants.EnableLogs();
            // The stored switch is otherwise copied here only when the services' host wakes, so
            // this makes it count at once.
            Run.Verbose = true;
        }
    }
}
