using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The camera comes close, and a brush scrubs the mud off the pool's floor.</summary>
public sealed class DirtRemover : ScratchStep
{
    public const float CloseSize = 5.5f, Threshold = 0.85f;

    public required Sprite Tool { get; init; }

    public float _progress { get; private set; }

    protected override IEnumerable<Wait> Begin()
    {
        Scene.Camera.ZoomTo(CloseSize, 0.5f);
        yield return 0.5f;
        _progress = 0;
        Tool.Show();
        Tool.MoveTo(PosIn, 0.5f);
        OneShot.Play(Sounds.Whoosh);
        yield return 0.5f;

        Arm(Tool, new DragObjOven { DropsCollider = true });
        Listen(Threshold);
    }

    protected override void Stroked() => _progress = Mask.Erased;

    protected override IEnumerable<Wait> Completion()
    {
        Scene.Camera.ZoomTo(Camera.UsualSize, 0.5f);
        yield return Tool.MoveTo(PosOut, 0.5f);
        Tool.Hide();

        // Rubbed clean, the layer has nothing left to show.
        Mask.Sprite.Hide();
        Finish("Remove_Dirt");
    }
}
