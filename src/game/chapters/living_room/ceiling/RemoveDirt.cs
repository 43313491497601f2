using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>A sponge comes for the water stains and the mould, and leaves when they are gone.</summary>
public sealed class RemoveDirt : CeilingTool
{
    public required DrawHandler DirtScach { get; init; }
    public required Vector2 CameraPos { get; init; }

    public void MoveBackDirtTool() => End(Leave());

    protected override IEnumerable<Wait> Begin()
    {
        Enter(CameraPos, heldSound: DirtScach.DustSound);
        yield return 0.6f;
        DirtScach.Activate();
    }

    private IEnumerable<Wait> Leave()
    {
        yield return Tool.MoveToWorld(new(30, 0), 0.5f);
        Tool.Hide();
        Finish("DirtRemove", panel: false);
    }
}
