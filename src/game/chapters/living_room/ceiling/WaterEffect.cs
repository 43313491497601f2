/*
 * Tick runs t from 0 to 1 and starts again, and Swell turns it into each ring's size and opacity.
 */
namespace GoodAsNew.LivingRoom;

/// <summary>Two rings that ripple on water, half a beat apart.</summary>
public sealed class WaterEffect : Component
{
    private float t;

    public required Sprite ParentSprite { get; init; }
    public required Sprite ChildSprite { get; init; }
    public float waveSpeed { get; init; } = 1;
    public float waveHeight { get; init; } = 0.5f;

    protected override void Tick()
    {
        if (t >= 1)
        {
            t = 0;
            return;
        }

        t += DeltaTime * waveSpeed;
        Swell(ParentSprite, t);
        Swell(ChildSprite, t - 0.5f);
    }

    /// <summary>
    /// With the default height, phase 0 gives 0.5, phase 0.5 gives 1 and phase -0.5 gives 0.
    /// </summary>
    private void Swell(Sprite ring, float phase) => ring.SetScale(ring.Alpha = 0.5f + waveHeight * float.SinPi(phase));
}
