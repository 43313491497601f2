/*
 * Brings the tube in, waits for it to reach the joint, then plays the gluing and the setting in
 * turn. Begin registers Applying for the reach; Applying moves the twin along the joint and calls
 * End, which starts Setting. Setting hides the water in both views, reports and finishes the step.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The glue tube seals the new joint, and the leak stops in both views.</summary>
public sealed class SinkGlue : ReachStep
{
    private const float Within = 0.8f;

    /// <summary>Along the joint, from the twin tube's parent, and then away.</summary>
    public static readonly Vector2 Along = new(-0.2f, -1.16f);

    private static readonly Vector2 Away = new(100.2f, -1.16f);

    private bool setting;

    public required Node TargetObj { get; init; }
    public required Sprite Hint { get; init; }
    public required Sprite GlueGray { get; init; }
    public required Particles particlesystem { get; init; }

    /// <summary>The tube's twin, which lays the glue.</summary>
    public required Node AnimatedGlue { get; init; }

    public required Sprite Glue { get; init; }
    public required Node WaterAnimsideview { get; init; }
    public required Node WaterAnimFrontView { get; init; }
    public required Sound ToolInScene { get; init; }
    public required Sound GlueApplySound { get; init; }

    /// <summary>The glue sets; the leak is over.</summary>
    public void End()
    {
        // End is public as well as called by Applying, so the flag lets only the first call start
        // Setting; a second would report and finish again.
        if (!setting)
        {
            setting = true;
            Play(Setting());
        }
    }

    protected override IEnumerable<Wait> Begin()
    {
        yield return BringIn(Tool, power: 1);
        ToolInScene.Play();
        Hint.Show();
        Hint.FadeTo(0.5f, 0.2f).Looped(4);
        Reach(TargetObj, Within, Applying);
        OpenPanel();
    }

    private IEnumerable<Wait> Applying()
    {
        Hint.Hide();
        AnimatedGlue.Show();
        GlueApplySound.Play();
        Glue.Show();
        Glue.ScaleTo(1, 1);
        yield return AnimatedGlue.MoveTo(Along, 1);
        ToolInScene.Play();
        AnimatedGlue.MoveTo(Away, 1);
        End();
    }

    private IEnumerable<Wait> Setting()
    {
        GlueApplySound.Stop();
        particlesystem.Play();
        Glue.FadeTo(0, 3);
        WaterAnimFrontView.Hide();
        WaterAnimsideview.Hide();
        Report.Step("Glue");
        OneShot.Play(Sounds.TaskComplete);
        // Both fades last 3 seconds and start together, so the grey comes in as the other glue
        // goes; waiting here holds Finish until then.
        yield return GlueGray.FadeTo(1, 3);
        Finish(null, panel: false);
    }
}
