namespace GoodAsNew.Common;

/// <summary>Pans and zooms the camera between the views of a scene.</summary>
public sealed class CameraControl : Component
{
    public static CameraControl Instance => Run.Current.Require<CameraControl>();

    public bool isToMoveCamera { get; private set; }

    public void MoveCamera(Vector2 Pos, float time)
    {
        isToMoveCamera = true;
        Scene.Camera.MoveTo(Pos, time).Eased(Ease.OutSine).Then(() => isToMoveCamera = false);
    }

    public void CameraSizeFunc(float value) => Scene.Camera.ZoomTo(value, 0.5f);
}
