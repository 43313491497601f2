/*
 * Runs one pipe tile as a coroutine. Pressed starts RotateBox, which reports the tap to
 * PipePuzzel, waits for the turn, then either leaves the tile free for another tap or locks it and
 * reports it filled.
 */
using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>A tile of the pipe puzzle. A tap gives it a quarter turn; at its right angle it locks and fills with water.</summary>
public sealed class BoxRotation : Component, IPointerListener
{
    private const float rotationAngle = 90;
    private const float duration = 0.5f;

    public required float RotAngle { get; init; }
    public required Sprite ShowingBoxDerectionIsRightImage { get; init; }
    public required Picture RightTile { get; init; }
    public bool isRotating { get; private set; }
    public bool IsLocked { get; private set; }

    void IPointerListener.Pressed()
    {
        if (!isRotating)
        {
            Play(RotateBox(PipePuzzel.Instance));
        }
    }

    private IEnumerable<Wait> RotateBox(PipePuzzel puzzle)
    {
        isRotating = true;
        puzzle.TileTapped();
        yield return Node.TurnBy(rotationAngle, duration);
        isRotating = false;
        // The tolerance is 45 degrees, so rounding does no harm: with RotAngle 90, a tile at 90
        // differs by 0 and locks, while one at 180 differs by 90 and stays free.
        if (MathF.Abs(Angle.Between(Node.Rotation, RotAngle)) > rotationAngle / 2)
        {
            yield break;
        }

        Haptics.SoftImpact();
        IsLocked = true;
        Node.Get<Collider>()!.Enabled = false;
        yield return ShowingBoxDerectionIsRightImage.FadeTo(1, 1);

        ((Sprite)Node).Picture = RightTile;
        ShowingBoxDerectionIsRightImage.FadeTo(0, 0.5f);
        puzzle.TileFilled();
    }
}
