namespace GoodAsNew.Common;

/// <summary>A slow, humming tool such as a buffer. It sits on its tool in the scene, disabled until the tool has arrived.</summary>
public sealed class DragManager : ObjDrag
{
    public DragManager() => Smoothing = 3;

    public required Vector2 PosIn { init => Pos = value; }
    public required AudioType AudioType { get; init; }
    public float DragSpeed { init => Smoothing = value; }

    protected override void Grabbed()
    {
        base.Grabbed();
        Audio_Manager._instance.AudioService.PlayLoop(AudioType);
        Node.Get<Animator>()?.Enabled = true;
    }

    protected override void LeftHand()
    {
        Run.Find<Audio_Manager>()?.AudioService.StopLoop();
        Node.Get<Animator>()?.Enabled = false;
    }
}
