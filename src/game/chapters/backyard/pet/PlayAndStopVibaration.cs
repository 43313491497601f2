using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>Something that buzzes in the hand for as long as it is held, whatever the vibration setting says.</summary>
public sealed class PlayAndStopVibaration : Component, IPointerListener
{
    public float intensity { get; init; } = 0.7f;
    public float sharpness { get; init; } = 0.5f;
    public float duration { get; init; } = 20;
    public bool isVibrating { get; private set; }

    public void StartContinuousVibration()
    {
        Haptics.Rumble(intensity, sharpness, duration, evenWhenOff: true);
        isVibrating = true;
    }

    public void StopContinuousVibration()
    {
        Haptics.StopRumble();
        isVibrating = false;
    }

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

    void IPointerListener.Released() => StopContinuousVibration();
}
