using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The scissors cut the baby chair's two old cushions open, one after the other.</summary>
public sealed class Scissor : ReachStep
{
    private readonly Cue cut = new();

    public static Scissor Instace => Running<Scissor>();

    public required OldCushion[] Cushions { get; init; }

    /// <summary>The stuffing that has fallen out; it goes with the cushions.</summary>
    public required Node Cusion3 { get; init; }

    public required Particles Cleared { get; init; }

    /// <summary>The end of a cushion's clip.</summary>
    public void ShowNextTimeScissor() => cut.Raise();

    protected override IEnumerable<Wait> Begin()
    {
        foreach (var _ in Cushions)
        {
            yield return BringIn(Tool, power: 1);
            var drag = Arm(Tool, new DragObjOven());
            drag.OnPress += () => Cushions.Select(cushion => cushion.TargetObj).Blink(0.5f, 0.3f, 4);
            var uncut = Cushions.Where(cushion => cushion.IsUncut).ToList();
            var reached = drag.Reaching(uncut, cushion => cushion.TargetObj, _ => 1);
            uncut.ForEach(cushion => cushion.TargetObj.ShowOutline());
            AimHint(uncut[^1].TargetObj.WorldPosition);
            OpenPanel();
            yield return reached;

            Cut(reached.Last!);
            yield return cut;

            // From where they were parked, the scissors would cross the screen within one frame.
            Tool.Position = PosOut;
        }

        Cushions.Select(cushion => cushion.TargetObj).Append(Cusion3).HideAll();
        Cleared.Play();
        Finish("CushionCut", panel: false);
        Tool.Hide();
    }

    private void Cut(OldCushion cushion)
    {
        cushion.IsUncut = false;
        Disarm();
        Park();
        cushion.TargetObj.HideOutline();
        cushion.TargetObj.Get<Animator>()!.Enabled = true;
        Haptics.SoftImpact();
        cushion.Particle.Show();
    }
}
