using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The scissors cut the baby chair's two old cushions open, one after the other.</summary>
public sealed class Scissor : ReachStep
{
    private int count;

    public static Scissor Instace => Run.Current.Require<Scissor>();

    public required OldCushion[] Cushions { get; init; }

    /// <summary>The stuffing that has fallen out; it goes with the cushions.</summary>
    public required Node Cusion3 { get; init; }

    public required Particles Cleared { get; init; }

    /// <summary>At the end of each cut.</summary>
    public void ShowNextTimeScissor()
    {
        if (count < Cushions.Length)
        {
            // From where they were parked, the scissors would cross the screen within one frame.
            Tool.Position = PosOut;
            Play(IngameTool());
            return;
        }

        Cushions.Select(cushion => cushion.TargetObj).Append(Cusion3).HideAll();
        Cleared.Play();
        Finish("CushionCut", panel: false);
        Tool.Hide();
    }

    protected override IEnumerable<Wait> Begin() => IngameTool();

    private IEnumerable<Wait> IngameTool()
    {
        yield return BringIn(Tool, power: 1);
        var drag = Arm(Tool, new DragObjOven());
        drag.OnPress += () => Cushions.Select(cushion => cushion.TargetObj).Blink(0.5f, 0.3f, 4);
        drag.OnDrag += TestCuts;
        Cushions.Where(cushion => cushion.IsUncut).Select(cushion => cushion.TargetObj).ShowOutlines();
        OpenPanel();
    }

    private void TestCuts()
    {
        foreach (var cushion in Cushions)
        {
            if (cushion.IsUncut && Tool.DistanceTo(cushion.TargetObj) < 1)
            {
                cushion.IsUncut = false;
                count++;
                Disarm();
                Park();
                cushion.TargetObj.HideOutline();
                cushion.TargetObj.Get<Animator>()!.Enabled = true;
                Haptics.SoftImpact();
                cushion.Particle.Show();
            }
        }
    }
}
