namespace GoodAsNew.Shell;

/// <summary>Slides the map sideways under the pointer and lets it glide to rest. It follows a press on a house as well as on the land.</summary>
public sealed class MapScroll : Component
{
    /// <summary>How far a press may wander, in canvas pixels, and still be a tap.</summary>
    private const float Slack = 18;

    /// <summary>The share of its speed that the gliding map keeps from frame to frame.</summary>
    private const float Glide = 0.92f;

    private float speed, travelled;

    /// <summary>What the map spans in its own space.</summary>
    public required Rect Land { get; init; }

    protected override void Tick()
    {
        if (Pointer.WasPressed)
        {
            travelled = 0;
        }

        if (Pointer.IsHeld && Pointer.Holding?.Layer != Layer.Overlay)
        {
            travelled += Pointer.Delta.Length();
            speed = float.Lerp(speed, Pointer.Delta.X, 0.5f);
            Slide(Pointer.Delta.X);
            if (travelled > Slack && Pointer.Holding is { } held)
            {
                CallOffTap(held);
            }
        }
        else if (Math.Abs(speed *= Glide) > 0.1f)
        {
            Slide(speed);
        }
    }

    // Hiding a node ends the pointer's hold on it without a release.
    private static void CallOffTap(Node held)
    {
        held.Get<Button>()?.Face.KillTweens();
        held.Reshow();
    }

    private void Slide(float by) => Node.X = Math.Clamp(Node.X + by, Canvas.Area.Right - Land.Right, Canvas.Area.Left - Land.Left);
}
