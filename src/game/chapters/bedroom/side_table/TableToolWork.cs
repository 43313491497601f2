using GoodAsNew.Common;

namespace GoodAsNew.Bedroom;

/// <summary>
/// A tool works the side table's finish off or on. Once half of it is done the camera slides on to the table's far end, and the
/// tool rests there from its next release.
/// </summary>
/// <remarks>
/// The player holds the tool's drawing, a child of <see cref="Tool"/> at its origin: a release sends the drawing back to its
/// place on the tool, wherever the tool rests by then.
/// </remarks>
public abstract class TableToolWork : ScratchStep
{
    /// <summary>Where the camera slides once the mask is worked past <see cref="HalfWay"/>, and where it comes back to.</summary>
    public const float SlideX = 3.6f, HomeX = 0, HalfWay = 0.5f;

    /// <summary>Seconds of the camera's slides.</summary>
    public const float SlideSeconds = 1;

    /// <summary>Seconds of the tool's moves in and out.</summary>
    protected const float ToolMoves = 0.5f;

    /// <summary>Whether <see cref="doActiveTool"/> has opened the mask, which the start sequence then leaves open.</summary>
    private bool activated;

    private bool listening;

    /// <summary>The tool's drawing, which the player holds.</summary>
    public required Sprite DragObj { get; init; }

    /// <summary>What comes in, rests and goes out: the drawing's parent, at the top of the scene.</summary>
    public required Node Tool { get; init; }

    /// <summary>The tools come in to one rest, and go out one way.</summary>
    protected TableToolWork() => (PosIn, PosOut) = (SideTableArt.ToolRest, SideTableArt.ToolsOut);

    /// <summary>Where the tool rests once the camera has slid.</summary>
    public Vector2 Pos2 { get; init; } = SideTableArt.ToolMoved;

    /// <summary>Where the hint rubs once the camera has slid.</summary>
    public Rect FarArea { get; init; } = SideTableArt.FarArea;

    public required Sound ToolInScene { get; init; }

    public float progressValue { get; init; } = 0.85f;

    public required string EventName { get; init; }

    /// <summary>What slides: by default the scene's camera.</summary>
    public Node? cameraPos { get; init; }

    /// <summary>The erased fraction last reported.</summary>
    public float _progress { get; private set; }

    public bool isCameraMoved { get; private set; }

    protected Node Rig => cameraPos ?? Scene.Camera;

    /// <summary>The drag on <see cref="DragObj"/> while the step is under way.</summary>
    protected ToolDrag? Drag { get; private set; }

    /// <summary>Brings the tool in; the mask takes the player's strokes once it is there.</summary>
    public void doActiveTool()
    {
        activated = true;
        Tool.Show();
        ToolInScene.Play();
        Tool.MoveToWorld(PosIn, ToolMoves).Then(() =>
        {
            // Heard from the moment it opens, so that only this tool in the hand works it.
            Subscribe();
            Mask.TakesInput = true;
            Drag = Arm(DragObj, NewDrag());
        });
    }

    /// <summary>After the slide the tool rests where the camera looks; the drawing keeps its place on the screen as it goes back.</summary>
    public void changeDropPostionOfTool()
    {
        if (isCameraMoved)
        {
            var held = DragObj.WorldPosition;
            Tool.WorldPosition = Pos2;
            DragObj.WorldPosition = held;
        }
    }

    /// <summary>Turns the layer to be painted back on and clears it. Nothing in the scene calls it.</summary>
    public void RestoreTexture() => Play(Restoring());

    protected abstract ToolDrag NewDrag();

    /// <summary>What the start sequence does after its first wait, before it closes the mask.</summary>
    protected virtual IEnumerable<Wait> Settling() => [];

    /// <summary>What a worked stroke sets going, given the fraction before it.</summary>
    protected abstract void Working(float before);

    /// <summary>What the step does once its tool is out.</summary>
    protected abstract void Completed();

    protected override IEnumerable<Wait> Begin()
    {
        _progress = 0;
        yield return 0.5f;
        foreach (var wait in Settling())
        {
            yield return wait;
        }

        // A tool called in with the step, or before this moment, keeps the mask open.
        if (!activated)
        {
            Mask.TakesInput = false;
        }

        Subscribe();
    }

    protected override void Stroked()
    {
        var (progress, before) = (Mask.Erased, _progress);
        Working(before);
        _progress = progress;
        if (progress > HalfWay && !isCameraMoved)
        {
            isCameraMoved = true;
            Rig.MoveXTo(SlideX, SlideSeconds);
            DragHint?.Aim(Pos2, FarArea);
        }
    }

    protected override IEnumerable<Wait> Completion()
    {
        DragObj.Get<Collider>()?.Enabled = false;
        yield return Tool.MoveToWorld(PosOut, ToolMoves);
        Tool.Hide();
        Completed();
    }

    /// <summary>The camera goes back, the cup opens, the label is reported and the next step begins.</summary>
    protected void Close()
    {
        Rig.MoveXTo(HomeX, SlideSeconds);
        Finish(EventName);
    }

    private void Subscribe()
    {
        if (!listening)
        {
            listening = true;
            Listen(Mask, progressValue, opens: Mask.TakesInput);
        }
    }

    private IEnumerable<Wait> Restoring()
    {
        Mask.Restores = true;
        yield return 0.001f;
        Mask.EraseAll();
    }
}
