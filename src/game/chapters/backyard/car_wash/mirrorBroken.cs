using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>Three taps on the hammer knock the broken windscreen out, shard by shard: two on its right half, then, turned over, one on its left.</summary>
public sealed class mirrorBroken : TapStep
{
    /// <summary>Where the camera frames the right half of the windscreen, and then its left.</summary>
    private static readonly Vector2 RightHalf = new(-0.6f, -2.39f);

    private static readonly Vector2 LeftHalf = new(-1.6f, -2.39f);

    public required Sprite Hammer { get; init; }
    public required Vector2 posOut { get; init; }
    public required Vector2[] HummerPositions { get; init; }
    public required Sprite[] MirrorParts { get; init; }
    public required Particles hitEffect { get; init; }
    public required Node Hint { get; init; }
    public required Camera camera { get; init; }
    public required Particles[] BreakingMirror { get; init; }

    /// <summary>Nothing reads them here; the new glass grows in the next step.</summary>
    public Node? frontM { get; init; }

    public Node? sideM { get; init; }
    public Node? backM { get; init; }
    public required Sound GlassBroken { get; init; }

    /// <summary>Shards broken so far: the next shard, and the hammer's next place.</summary>
    public int count { get; private set; }

    public bool leftside { get; private set; }
    public bool isStartWorking1 { get; private set; }
    public bool isStartWorking2 { get; private set; }

    protected override IEnumerable<Wait> Begin()
    {
        (isStartWorking1, isStartWorking2, count) = (false, false, 0);
        camera.ZoomTo(4.57f, 0.5f);
        camera.MoveTo(RightHalf, 0.5f);
        yield return 0.5f;
        Hammer.Show();
        Hammer.JumpTo(HummerPositions[0], 1, 0.5f);
        yield return 0.5f;
        leftside = false;

        while (!isStartWorking2)
        {
            yield return Tap(Hammer.Attach(Collider.Box(Hammer.Picture.Bounds.Grown(0.2f))), Hint, Hammer);
            yield return Play(leftside ? workingLeftSide1() : working1());
        }
    }

    /// <summary>Two blows on the right half.</summary>
    private IEnumerable<Wait> working1()
    {
        isStartWorking1 = true;
        for (var blow = 0; blow < 2; blow++)
        {
            yield return Play(Swing(90, 30));
            Hit(withEffect: true);
            Hammer.TurnTo(50, 0.3f);
            count++;
            if (count > 3)
            {
                Hammer.FlipY = true;
                camera.ZoomTo(4.57f, 0.5f);
                Hammer.TurnTo(60, 0.3f);
                camera.MoveTo(LeftHalf, 0.5f);
                Hint.TurnTo(180, 0.01f);
                leftside = true;
            }

            yield return Hammer.JumpTo(HummerPositions[count], blow == 0 ? 0.5f : 1, 0.5f);
        }

        isStartWorking1 = false;
    }

    /// <summary>Three blows on the left half, and the hammer goes.</summary>
    private IEnumerable<Wait> workingLeftSide1()
    {
        isStartWorking2 = true;
        for (var blow = 0; blow < 3; blow++)
        {
            yield return Play(Swing(50, 95));
            Hit(withEffect: false);
            Hammer.TurnTo(60, 0.3f);
            count++;
            Run.Note($"count={count}");
            if (blow < 2)
            {
                yield return Hammer.JumpTo(HummerPositions[count], 0.5f, 0.5f);
            }
        }

        yield return 0.3f;
        yield return Hammer.JumpTo(posOut, 2, 0.5f);
        Hammer.Hide();
        Finish("RemoveWindShield", panel: false);
    }

    private IEnumerable<Wait> Swing(float back, float down)
    {
        Hammer.TurnTo(back, 0.3f);
        yield return 0.3f;
        Hammer.TurnTo(down, 0.3f);
        yield return 0.3f;
    }

    private void Hit(bool withEffect)
    {
        MirrorParts[count].FadeTo(0, 0.5f);
        if (withEffect)
        {
            hitEffect.PlayAt(MirrorParts[count].WorldPosition);
        }

        BreakingMirror[count].Play();
        GlassBroken.Play();
        Haptics.SoftImpact();
    }
}
