using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The sponge lays a fresh coat over the bare body; half-way the camera crosses to the car's other side, and the sponge with it.</summary>
/// <remarks>The coat is cleared before the step listens to it, so that no report can end it before the first stroke.</remarks>
public sealed class PaintCar : ScratchStep
{
    /// <summary>Where the camera goes once the car is painted.</summary>
    private static readonly Vector2 AfterPaint = new(-1, 0);

    /// <summary>
    /// Where the camera stands for the car's left half, then for its right, as the drawing has them: near enough each other, at
    /// <see cref="Zoom"/>, that the whole car is on the screen either way, and every bit of it can be painted.
    /// </summary>
    private static readonly Vector2 LeftHalf = new(-1.3f, -2.39f);

    private const float RightHalfX = -0.9f;

    private const float Zoom = 5.25f;

    private Vector2 posIn;

    public required Sprite Sponge { get; init; }

    /// <summary>Nothing reads them.</summary>
    public Node? carMianObj { get; init; }

    public Sprite? algaeSp { get; init; }
    public required Sound BubbleSound { get; init; }
    public Sound? RubSound { get; init; }

    /// <summary>Where the sponge waits once the camera has crossed over.</summary>
    public required Vector2 OtherSide { get; init; }

    /// <summary>The coat is done when less than this share of it is still bare.</summary>
    public float progressValue { get; init; } = 0.85f;

    public required string EventName { get; init; }
    public required Camera camera { get; init; }
    public float _progress { get; private set; }
    public bool isMoved { get; private set; }
    public bool isCameramove { get; private set; }

    private Sprite SwellRust => Mask.Sprite;

    protected override IEnumerable<Wait> Begin()
    {
        (isMoved, isCameramove, _progress, posIn) = (false, false, 0, PosIn);
        camera.ZoomTo(Zoom, 0.5f);
        camera.MoveTo(LeftHalf, 0.5f);
        yield return 0.5f;

        Sponge.Show();
        Sponge.JumpTo(posIn, 2, 0.5f);
        BubbleSound.Stop();
        yield return 0.5f;

        RestoreTexture(Mask);
        yield return Wait.Frame;
        Listen(progressValue);
        OpenPanel();
        SwellRust.FadeTo(1, 0.01f);
        Arm(Sponge, new SpongeDrag());
    }

    protected override void Stroked()
    {
        _progress = Mask.Erased;
        if (_progress < 0.5f && !isMoved)
        {
            isMoved = true;
            Sponge.Scale = new(-1, 1);
            posIn = OtherSide;
            if (Sponge.Get<ToolDrag>() is { } drag)
            {
                drag.Pos = OtherSide;
            }

            camera.MoveXTo(RightHalfX, 0.5f);
            isCameramove = true;
            RenewHint();
        }
    }

    protected override IEnumerable<Wait> Completion()
    {
        yield return 0.1f;
        yield return SendAway(Sponge);
        showFinalPosition();
        Finish(EventName, panel: false);
    }

    private void showFinalPosition()
    {
        camera.ZoomTo(7.6f, 0.5f);
        camera.MoveTo(AfterPaint, 0.5f);
    }
}
