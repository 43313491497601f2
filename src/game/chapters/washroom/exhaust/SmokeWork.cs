using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The smoker is held at the hive until the smoke has done its work; the hive and its bees drop away.</summary>
public sealed class SmokeWork : ToolStep
{
    /// <summary>Seconds of smoke that the hive must take, and how near it the smoker's spout must be.</summary>
    public const float Smoking = 2.5f, Reach = 2;

    /// <summary>Where the smoker rests, and the blower after it.</summary>
    public static readonly Vector2 Ready = new(-0.621f, -3.807f);

    public SmokeWork() => PosIn = Ready;

    public required Sprite SmokeBottle { get; init; }

    /// <summary>The hive: the smoke's target, outlined while the smoker is held.</summary>
    public required Sprite _Hive { get; init; }

    public required HiveObj HiveObj { get; init; }

    /// <summary>The sooty tint that the hive takes on as it is smoked.</summary>
    public required Colour FiredColor { get; init; }

    public required Particles SmokePar { get; init; }
    public required Sound FireSound { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(SmokeBottle);
        Arm(SmokeBottle, new SmokeDrag(this) { Smoothing = 5, HeldParticles = SmokePar, HeldSound = FireSound });
    }

    private void Smoke(float seconds)
    {
        DismissHint();
        var share = Math.Clamp(seconds, 0, 1);
        var (now, fired) = (_Hive.Colour, FiredColor);
        _Hive.Colour = new(now.R + (fired.R - now.R) * share, now.G + (fired.G - now.G) * share, now.B + (fired.B - now.B) * share, now.A);
    }

    private IEnumerable<Wait> SmokeBottle_Work()
    {
        _Hive.HideOutline();
        SendAway(SmokeBottle);
        HiveObj.Dead();
        yield return 1;
        Finish("SmokeWork");
    }

    /// <summary>The smoker in the hand; the smoke that reaches the hive adds up over every press.</summary>
    private sealed class SmokeDrag(SmokeWork work) : ToolDrag
    {
        /// <summary>Seconds of smoke that the hive has had.</summary>
        private float val;

        protected override void Grabbed() => work._Hive.ShowOutline();

        protected override void TestTask()
        {
            if (DistanceTo(work._Hive) < Reach)
            {
                val += DeltaTime;
                work.Smoke(DeltaTime);
                if (val > Smoking)
                {
                    work.End(work.SmokeBottle_Work());
                }
            }
        }
    }
}
