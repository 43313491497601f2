/*
 * Runs as one script in Begin: the camera closes in, the clipper goes to the first nail, and a tap
 * lets Cutting trim five nails; the camera then shifts, and a second tap trims the rest. The
 * cursor count is shared by Begin and Cutting and indexes NailPositions, Nails and JumpPos alike,
 * so the three must list the nails in one order, with the first paw's five in front.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The camera comes down to her paws; a tap on the clipper trims one paw's five nails, and a second tap the other's.</summary>
public sealed class NaillCutter : TapStep
{
    /// <summary>Where the hand holds the clipper, from its pivot.</summary>
    private static readonly Vector2 HandBeside = new(0.6f, 0);

    public const float CloseSize = 4.11f;
    public static readonly Vector2 FirstPaw = new(1.06f, -3.47f);
    public static readonly Vector2 SecondPaw = new(-1.5f, -3.47f);
    public const float BladeShut = -15;

    public required Camera camera { get; init; }
    public required Sprite Clipper { get; init; }
    public required Vector2[] NailPositions { get; init; }
    public required Sprite[] Nails { get; init; }
    public required Vector2[] JumpPos { get; init; }
    public required Node lowerScissorPart { get; init; }
    public required Vector2 PosOut { get; init; }
    public required Sound NailCutSound { get; init; }
    public required Node Hand { get; init; }
    public float time { get; init; } = 0.2f;

    public int count { get; private set; }
    public bool cliked { get; private set; }

    protected override IEnumerable<Wait> Begin()
    {
        count = 0;
        camera.ZoomTo(CloseSize, 0.5f);
        camera.MoveTo(FirstPaw, 0.5f);
        yield return 0.5f;

        Clipper.Show();
        Clipper.MoveTo(NailPositions[0], 0.5f);
        yield return 0.5f;
        yield return Tap(Grip(), At(), Clipper);
        // Cutting is lazy and does nothing until it is enumerated, so its waits are passed on
        // here; a bare call would trim no nail.
        foreach (var wait in Cutting(5))
        {
            yield return wait;
        }

        cliked = true;
        camera.MoveTo(SecondPaw, time);
        yield return time;
        Clipper.MoveTo(NailPositions[count], time);
        yield return time;
        yield return Tap(Grip(), At(), Clipper);
        // By now count is 5, so ten positions would leave 10 - 5 = 5 cuts.
        foreach (var wait in Cutting(NailPositions.Length - count))
        {
            yield return wait;
        }

        Clipper.MoveToWorld(PosOut, time).Then(Clipper.Hide);
        yield return time;
        camera.ZoomTo(Camera.UsualSize, time);
        camera.MoveTo(default, time);
        yield return time;
        Finish("NailCutter", panel: false);
    }

    private Collider Grip() => Clipper.Attach(Collider.Box(Clipper.Picture.Bounds.Grown(0.2f)));

    /// <summary>
    /// Reads the clipper's position at the moment of the call, so the clipper must have finished
    /// moving before the tap is asked for.
    /// </summary>
    private Node At()
    {
        Hand.Position = Clipper.WorldPosition + HandBeside;
        return Hand;
    }

    private IEnumerable<Wait> Cutting(int cuts)
    {
        for (var cut = 0; cut < cuts; cut++)
        {
            lowerScissorPart.TurnTo(BladeShut, time);
            NailCutSound.Play();
            yield return time;

            var tip = Nails[count];
            tip.JumpTo(JumpPos[count], 1, time);
            tip.FadeTo(0, time);
            lowerScissorPart.TurnTo(0, time);
            yield return time;

            tip.Hide();
            count++;
            // After the last of ten nails count would be 10, past the end of the array, so the
            // move is skipped.
            if (count < NailPositions.Length)
            {
                Clipper.MoveTo(NailPositions[count], time);
                yield return time;
            }
        }
    }
}
