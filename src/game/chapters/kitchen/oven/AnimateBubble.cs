/*
 * Turns each bone to a new random angle within its own range every half second; as the turn lasts
 * just as long, one runs straight into the next.
 */
namespace GoodAsNew.Kitchen;

/// <summary>Keeps a big soap bubble wobbling on its four bones.</summary>
public sealed class AnimateBubble : Component
{
    private static readonly (float, float)[] Angles = [(-5, 10), (10, 40), (0, 20), (0, 20)];

    /// <summary>
    /// Needs at least four bones, in the order of Angles, since one index serves both arrays.
    /// </summary>
    public required Node[] Bones { get; init; }

    protected override void Start() => Play(Wobble());

    private IEnumerable<Wait> Wobble()
    {
        while (true)
        {
            for (var i = 0; i < Angles.Length; i++)
            {
                Bones[i].TurnTo(Dice.Between(Angles[i]), 0.5f);
            }

            yield return 0.5f;
        }
    }
}
