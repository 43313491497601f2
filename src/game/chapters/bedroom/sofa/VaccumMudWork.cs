using GoodAsNew.Common;

namespace GoodAsNew.Bedroom;

/// <summary>The vacuum cleaner comes in and the player sucks every lump of mud off the sofa with its nozzle.</summary>
public sealed class VaccumMudWork : ToolStep
{
    public static VaccumMudWork _instance => Running<VaccumMudWork>();

    public required Sprite VaccumCleaner { get; init; }
    public required Camera _cam { get; init; }
    public required VaccumMud[] MudTrash { get; init; }

    public int MudCount { get; private set; }
    public int counter { get; private set; }

    protected override IEnumerable<Wait> Begin()
    {
        SofaUI.Widen(_cam);
        (counter, MudCount) = (0, MudTrash.Length);
        yield return BringIn(VaccumCleaner, wait: 0);
        foreach (var mud in MudTrash)
        {
            ((Sprite)mud.Node).ShowOutline();
        }

        yield return 0.7f;
        Arm(VaccumCleaner, new VaccumMudDrag());
        AimAtNext();
    }

    /// <summary>One lump is gone; after the last the vacuum leaves.</summary>
    public void VaccumTrashed()
    {
        DismissHint();
        AimAtNext();
        if (++counter == MudCount)
        {
            After(0.5f, () => End(Leaving()));
        }
    }

    private void AimAtNext()
    {
        if (Array.Find(MudTrash, mud => !mud.IsTaken) is { } next)
        {
            AimHint(next.Node.WorldPosition);
        }
    }

    private IEnumerable<Wait> Leaving()
    {
        Run.Find<Audio_Manager>()?.AudioService.StopLoop();
        yield return SendAway(VaccumCleaner);
        yield return 0.5f;
        Finish("VaccumClean");
    }
}
