/*
 * Scales the blade's bones down and up in an endless coroutine that begins with the component.
 */
namespace GoodAsNew.Kitchen;

/// <summary>The wiper's rubber blade flexes.</summary>
public sealed class Viper : Component
{
    private const int BladeBones = 6;

    /// <summary>The first six lie along the blade.</summary>
    public required Node[] Bones { get; init; }

    public float scaleTime { get; init; } = 0.5f;

    protected override void Start() => Play(Flexing());

    private IEnumerable<Wait> Flexing()
    {
        while (true)
        {
            for (var bone = 0; bone < BladeBones; bone++)
            {
                Bones[bone].ScaleYTo(0.8f, scaleTime);
                Bones[bone].ScaleYTo(1.2f, scaleTime).Delayed(scaleTime);
            }

            // At the default scaleTime a bone's two scalings span 1 s, but the next round starts
            // after 0.6 s.
            yield return 0.6f;
        }
    }
}
