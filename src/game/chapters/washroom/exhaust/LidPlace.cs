using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The new grill is carried up onto the housing, which is home in the wall now, and screwed on.</summary>
public sealed class LidPlace : ToolStep
{
    /// <summary>How near its place the grill must come.</summary>
    public const float Reach = 2;

    public required Sprite Lid { get; init; }

    /// <summary>The grill as fitted, hidden until the grill is placed.</summary>
    public required Sprite EndPoint { get; init; }

    public string LevelName { get; init; } = "LidPlace";
    public required Sound DriverSound { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Lid);
        Arm(Lid, new LidPlaceDrag { Smoothing = 5 }).OnReach(EndPoint, Reach, () => End(Placed()));
    }

    private IEnumerable<Wait> Placed()
    {
        EndPoint.Show();
        EndPoint.SpringIn();
        Lid.Hide();
        DriverSound.Play();
        Haptics.SoftImpact();
        yield return 0.5f;
        Finish(LevelName);
    }

    private sealed class LidPlaceDrag : ToolDrag;
}
