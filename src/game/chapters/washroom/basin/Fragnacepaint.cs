using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>A brush lays a scented glaze in the bowl; then its pot goes to stand on the rim.</summary>
public sealed class Fragnacepaint : ScratchStep
{
    public const float EarseAmount = 0.5f;

    /// <summary>Where the pot stands at last, from its parent, and how small it is there.</summary>
    private static readonly Vector2 OnTheRim = new(-0.93f, -0.93f);

    private const float RimScale = 0.25f;

    public required Sprite Sope { get; init; }

    /// <summary>The glaze, which blinks where it is to go.</summary>
    public required Sprite DirtSp { get; init; }

    /// <summary>The pot of glaze.</summary>
    public required Node Commond { get; init; }

    public required string Eventname { get; init; }

    /// <summary>A clip's call that needs nothing done.</summary>
    public void End()
    {
    }

    protected override IEnumerable<Wait> Begin()
    {
        Sope.Show();
        Commond.Show();
        yield return BringIn(Sope);
        Arm(Sope, new DragObjOven());
        RestoreTexture(Mask);
        DirtSp.Blink(0.2f, 0.3f, 4);
        Listen(EarseAmount);
        yield return 1.2f;
        (DirtSp.Colour, DirtSp.Alpha) = (Colour.White, 1);
    }

    protected override IEnumerable<Wait> Completion()
    {
        yield return 0.1f;
        SendAway(Sope);
        Report.Step(Eventname);
        OneShot.Play(Sounds.TaskComplete);
        yield return 1.5f;
        Commond.ScaleTo(RimScale, 1);
        yield return Commond.MoveTo(OnTheRim, 1);
        Finish(null, panel: false);
    }
}
