using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>A brush scrubs the green film off the lower tiles, the camera following from the left side to the right.</summary>
/// <remarks>The brush's drag is the scene's own; it rests where the brush arrives.</remarks>
public sealed class slimRemover : ScratchStep
{
    public const float Threshold = 0.85f, HalfWay = 0.4f, RightX = 2.5f;

    public required Sprite Tool { get; init; }

    /// <summary>The drag placed on the brush in the scene.</summary>
    public required DragOutDoorTool DragObj { get; init; }

    public required string EventName { get; init; }
    public required Sound ToolInScene { get; init; }
    public Sound? BubbleSound { get; init; }
    public Particles? RubParticles { get; init; }
    public bool isTiles { get; init; }

    public float _progress { get; private set; }

    /// <summary>Stops the rubbing particles; the scene may call it.</summary>
    public void StopParticle() => RubParticles?.Stop();

    protected override IEnumerable<Wait> Begin()
    {
        if (isTiles)
        {
            Scene.Camera.MoveYTo(Slime.TilesView.Y, 0.5f);
            Scene.Camera.MoveXTo(Slime.TilesView.X, 0.5f);
        }

        _progress = 0;
        yield return 0.5f;
        BubbleSound?.Stop();
        Tool.Show();
        Tool.MoveTo(PosIn, 0.5f);
        ToolInScene.Play();
        yield return 0.5f;

        DragObj.Pos = PosIn;
        Adopt(DragObj);
        Listen(Threshold);
    }

    protected override void Stroked()
    {
        var progress = Mask.Erased;
        if (progress != _progress && RubParticles is { IsPlaying: false })
        {
            RubParticles.PlayAt(DragObj.End);
        }

        _progress = progress;
        if (progress > HalfWay && isTiles && progress <= Threshold)
        {
            Scene.Camera.MoveXTo(RightX, 0.5f);
        }
    }

    protected override IEnumerable<Wait> Completion()
    {
        if (isTiles)
        {
            Scene.Camera.MoveYTo(0, 0.5f);
            Scene.Camera.MoveXTo(0, 0.5f);
        }

        yield return Tool.MoveTo(PosOut, 0.5f);
        Tool.Hide();

        // Rubbed clean, the layer has nothing left to show.
        Mask.Sprite.Hide();
        Finish(EventName);
    }
}
