using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The vacuum sucks up six heaps of crumbs.</summary>
public sealed class VacumWork : ToolStep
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

    public IEnumerable<Sprite> Lying => Trash.Where(crumb => crumb.Parent != Vacuum);

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Vacuum);
        OpenPanel();
        Trash.ShowOutlines();
        Vacuum.Attach(new PlayAndStopSoundEffect { DustSound = MotorSound });
        var drag = Arm(Vacuum, new DragObjOven { HeldParticles = AirParticle });
        drag.OnPress += () => Trash[..5].Blink(0.5f, 0.3f, 4);
        foreach (var (crumb, pull) in Trash.Zip(Pulls))
        {
            drag.OnReach(crumb, pull.Radius, () => Play(Swallow(crumb, pull.Seconds)));
        }
    }

    private IEnumerable<Wait> Swallow(Sprite crumb, float seconds)
    {
        DismissHint();
        OneShot.Play(Sounds.CrumbSuck);
        crumb.HideOutline();
        if (Array.Find(Trash, other => other != crumb && other.Parent != Vacuum) is { } next)
        {
            AimHint(next.WorldPosition);
        }

        Vacuum.Place(crumb).Ordered(Effects.Order).ScaleTo(0.2f, seconds);
        yield return crumb.MoveTo(TrashPos, seconds);
        crumb.Hide();
        if (!Trash.Any(other => other.Shown))
        {
            End(Completion());
        }
    }

    private IEnumerable<Wait> Completion()
    {
        yield return SendAway(Vacuum);
        Finish("Vaccum", panel: false);
    }
}
