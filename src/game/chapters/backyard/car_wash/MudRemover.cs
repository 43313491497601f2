using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>A brush scrubs a layer off the car, mud or rust, until enough of it is gone; then the camera steps back.</summary>
/// <remarks>One class for every layer: the scene gives each its label, its threshold, its framing afterwards and whether the cup opens.</remarks>
public sealed class MudRemover : ScratchStep
{
    private float _progress;

    /// <summary>What the player drags: the brush.</summary>
    public required Sprite DragObj { get; init; }

    /// <summary>What comes in and goes out; the brush itself.</summary>
    public required Node Tool { get; init; }

    public required Camera Camera { get; init; }

    /// <summary>Nothing reads it.</summary>
    public Sprite? SwellRust { get; init; }

    public Sound? BubbleSound { get; init; }
    public Sound? RubSound { get; init; }
    public required Sound ToolInScene { get; init; }
    public float progressValue { get; init; } = 0.85f;
    public required string EventName { get; init; }
    public Particles? RubParticles { get; init; }

    /// <summary>Nothing reads it.</summary>
    public float MoveXValue { get; init; } = 3;

    /// <summary>Where the camera goes when the layer is done, and how near.</summary>
    public required Vector2 MoveValue { get; init; }

    public required float camerasize { get; init; }
    public bool IsToShowAd { get; init; } = true;

    /// <summary>Left for a scene event; it does nothing.</summary>
    public void MoveCamera(float value)
    {
    }

    protected override IEnumerable<Wait> Begin()
    {
        _progress = 0;
        yield return 0.5f;
        Tool.Show();
        Tool.MoveTo(PosIn, 0.5f);
        ToolInScene.Play();
        yield return 0.5f;
        Arm(DragObj, new DragOutDoorTool());
        Listen(progressValue);
    }

    protected override void Stroked()
    {
        if (Mask.Erased != _progress && RubParticles is { IsPlaying: false })
        {
            RubParticles.Play();
        }

        _progress = Mask.Erased;
    }

    protected override IEnumerable<Wait> Completion()
    {
        Camera.MoveTo(MoveValue, 0.5f);
        Camera.ZoomTo(camerasize, 0.5f);
        DragObj.Get<Collider>()?.Enabled = false;
        yield return Tool.MoveTo(PosOut, 0.5f);
        Tool.Hide();
        Finish(EventName, IsToShowAd);
    }
}
