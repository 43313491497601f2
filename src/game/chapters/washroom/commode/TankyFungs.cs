using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The brush is set to the green growth inside the tank, and a twin scrubs the walls clean.</summary>
public sealed class TankyFungs : HintedToolStep
{
    /// <summary>Where the brush is put while its twin plays, out of every view.</summary>
    private static readonly Vector2 OutOfSight = new(1000, 0);

    public const float Radius = 1;

    /// <summary>Where the tank's view ends up, small in a corner, as the front comes back.</summary>
    private static readonly Vector2 Shrunk = new(-0.93f, -0.93f);

    public required Node Brush { get; init; }

    /// <summary>Everything in the tank's view, which shrinks away at the end.</summary>
    public required Node Commond { get; init; }

    /// <summary>The twin that scrubs, hidden until the brush arrives.</summary>
    public required Sprite AnimatedBrush { get; init; }

    public required Node[] BrushWay { get; init; }

    /// <summary>The clumps of growth; the brush goes to the first, which alone blinks.</summary>
    public required Sprite[] Hints { get; init; }

    /// <summary>The green film on the walls, and the clumps on it.</summary>
    public required Sprite GreenFungus { get; init; }

    public required Node greenFungusFirst { get; init; }
    public required Sound ScrubSound { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Brush, power: 1);
        // Only the first clump answers the brush, so only it blinks.
        Offer(Brush, Hints[0]).OnReach(Hints[0], Radius, () => End(Scrubbing()));
    }

    private IEnumerable<Wait> Scrubbing()
    {
        Brush.WorldPosition = OutOfSight;
        AnimatedBrush.At(BrushWay[0].Position).Show();
        var scrub = AnimatedBrush.Attach(new TankyBrushMove { AllPoints = BrushWay, Bug = AnimatedBrush, Hori = true });
        ScrubSound.Play();
        GreenFungus.FadeTo(0.8f, 2);
        yield return greenFungusFirst.OpacityTo(0, 2);

        scrub.Destroy();
        ScrubSound.Stop();
        yield return AnimatedBrush.MoveToWorld(PosOut, 0.5f);
        AnimatedBrush.Hide();
        Report.Step("Removefungus");
        OneShot.Play(Sounds.TaskComplete);
        Commond.ScaleTo(0.25f, 1);
        yield return Commond.MoveTo(Shrunk, 1);
        Finish(label: null, panel: false);
    }
}
