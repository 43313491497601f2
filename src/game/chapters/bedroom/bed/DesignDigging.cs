using GoodAsNew.Common;

namespace GoodAsNew.Bedroom;

/// <summary>
/// A design is carved into the headboard with a chisel and a hammer. The carving goes on only while the player holds a finger down,
/// anywhere, and stops where it is when the finger lifts; the clip's last moment calls <see cref="On_Final"/>.
/// </summary>
public sealed class DesignDigging : Step
{
    /// <summary>How the camera frames the headboard while it is carved.</summary>
    public const float CarvingView = 13, CarvingX = -4.3f;

    public required Camera _cam { get; init; }

    /// <summary>They play the carving, and advance only while a finger is held.</summary>
    public required Animator[] _Animators { get; init; }

    public required Node HandAnim { get; init; }

    /// <summary>The chips that fly while the finger is down.</summary>
    public required Node Part { get; init; }

    /// <summary>The chisel, which comes in first, and the hammer that strikes it.</summary>
    public required Node HammerTool { get; init; }

    public required Node OnlyHammer { get; init; }
    public required Vector2 ChiselAt { get; init; }
    public required Vector2 HammerAt { get; init; }
    public required Node HeadDesign { get; init; }
    public required Node HeadDesign_Sp { get; init; }

    /// <summary>The grooves as they are cut, which the finished headboard replaces.</summary>
    public Node? Carving { get; init; }

    public required Visual BlackImg { get; init; }

    public bool StartWorking { get; private set; }

    public static DesignDigging Instance => Running<DesignDigging>();

    /// <summary>The carving's end, which its clip calls.</summary>
    public void On_Final()
    {
        if (StartWorking)
        {
            StartWorking = false;
            End(Carved());
        }
    }

    /// <summary>The camera comes back to the middle of the room.</summary>
    public void OnCamPos() => _cam.MoveXTo(0, 0.7f);

    public override void PlayHint()
    {
        if (StartWorking)
        {
            HandAnim.Replay();
        }
    }

    protected override IEnumerable<Wait> Begin()
    {
        _cam.ZoomTo(CarvingView, 0.5f);
        _cam.MoveXTo(CarvingX, 0.5f);
        HammerTool.Show();
        HammerTool.JumpTo(ChiselAt, 1, 0.5f);
        OneShot.Play(Sounds.Whoosh);
        yield return 0.5f;

        OnlyHammer.Show();
        OnlyHammer.JumpTo(HammerAt, 1.5f, 0.3f);
        yield return 0.3f;

        HandAnim.Show();
        StartWorking = true;
    }

    protected override void Tick()
    {
        if (!StartWorking)
        {
            return;
        }

        // A press on a button of the screen's own is no hold on the work.
        if (Pointer.WasPressed && !Pointer.IsOnUi)
        {
            Hold(true);
        }
        else if (Pointer.WasReleased && Part.Shown)
        {
            Hold(false);
        }
    }

    private void Hold(bool held)
    {
        foreach (var animator in _Animators)
        {
            animator.Enabled = held;
        }

        HandAnim.Shown = !held;
        Part.Shown = held;
        if (held)
        {
            Haptics.SoftImpact();
        }
    }

    private IEnumerable<Wait> Carved()
    {
        HandAnim.Hide();
        Part.Hide();
        Array.ForEach(_Animators, animator => animator.Enabled = false);
        BlackImg.FadeTo(1, 0.4f);
        yield return 0.5f;

        HeadDesign.Show();
        HeadDesign_Sp.Hide();
        Carving?.Hide();
        HammerTool.Hide();
        OnlyHammer.Hide();
        BlackImg.FadeTo(0, 0.4f);
        yield return 0.5f;

        Finish("CarvingDesign");
    }
}
