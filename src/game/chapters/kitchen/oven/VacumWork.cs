using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The vacuum sucks up six heaps of crumbs.</summary>
public sealed class VacumWork() : PiecePicking(new("Vaccum", Radius: 0.3f) { Blinks = (0.5f, 0.3f, 4), OpensPanel = false })
{
    /// <summary>For each crumb, how near the nozzle must come and how long the crumb flies.</summary>
    private static readonly (float Radius, float Seconds)[] Pulls = [(0.3f, 1), (0.3f, 1), (0.3f, 0.5f), (0.3f, 0.5f), (0.5f, 0.5f), (0.5f, 0.5f)];

    /// <summary>Its pivot is the nozzle's mouth.</summary>
    public required Node Vacuum { get; init; }

    public required Sprite[] Trash { get; init; }

    /// <summary>Where a crumb ends, in the vacuum's own space.</summary>
    public required Vector2 TrashPos { get; init; }

    public required Particles AirParticle { get; init; }
    public required Sound MotorSound { get; init; }

    protected override Node Tool => Vacuum;

    protected override IEnumerable<Sprite> Pieces => Trash;

    protected override ToolDrag NewDrag() => new DragObjOven { HeldParticles = AirParticle };

    protected override float Radius(Sprite crumb) => Pull(crumb).Radius;

    protected override IEnumerable<Wait> Entering()
    {
        yield return BringIn(Vacuum);
        OpenPanel();
        Vacuum.Attach(new PlayAndStopSoundEffect { DustSound = MotorSound });
    }

    protected override IEnumerable<Wait> Taking(Sprite crumb)
    {
        OneShot.Play(Sounds.CrumbSuck);
        var seconds = Pull(crumb).Seconds;
        Vacuum.Place(crumb).Ordered(Effects.Order).ScaleTo(0.2f, seconds);
        yield return crumb.MoveTo(TrashPos, seconds);
        crumb.Hide();
    }

    private (float Radius, float Seconds) Pull(Sprite crumb) => Pulls[Array.IndexOf(Trash, crumb)];
}
