using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>Whatever it is on hums in the hand for as long as it is held.</summary>
/// <remarks>It vibrates whatever the vibration setting says.</remarks>
public sealed class PlayAndStopVibaration : Component, IPointerListener
{
    public float intensity { get; init; } = 0.7f;
    public float sharpness { get; init; } = 0.5f;
    public float duration { get; init; } = 20;
    public bool isVibrating { get; private set; }

    public void StartContinuousVibration()
    {
        Haptics.Rumble(intensity, sharpness, duration);
        isVibrating = true;
    }

    public void StopContinuousVibration() => Haptics.StopRumble();

    void IPointerListener.Pressed()
    {
        if (!isVibrating)
        {
            StartContinuousVibration();
        }
    }

    void IPointerListener.Dragged()
    {
    }

    void IPointerListener.Released()
    {
        StopContinuousVibration();
        isVibrating = false;
    }
}
