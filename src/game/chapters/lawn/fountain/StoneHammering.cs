using GoodAsNew.Common;

namespace GoodAsNew.Lawn;

/// <summary>A pass of the hammer over the fountain: it swings at one loose stone after another, which shake and break away.</summary>
public abstract class StoneHammering : LawnStep
{
    /// <summary>Degrees that the hammer is turned by at work, its face down on the stone.</summary>
    public const float Striking = 41.08f;

    /// <summary>The jump from stone to stone, and its seconds.</summary>
    protected const float SwingPower = 1.5f, SwingSeconds = 0.5f;

    public required Sprite _Hammer { get; init; }

    /// <summary>The hammer's blows: it swings a drawing of the hammer, not the hammer's own node, which the jumps move.</summary>
    public required Animator _HammerAnim { get; init; }

    /// <summary>The first stone, which is outlined until the hammer is brought to it, and the second.</summary>
    public required Sprite Stone1 { get; init; }

    public required Node Stone2 { get; init; }
    public required Node Stone1Par { get; init; }
    public required Node Stone2Par { get; init; }

    /// <summary>The last stone, which is gone once the screen is black.</summary>
    public required Node Stone3 { get; init; }

    /// <summary>The hammer comes in, and the stone that it is for is outlined.</summary>
    protected IEnumerable<Wait> Arriving(LawnToolDrag drag, Vector2 at)
    {
        foreach (var wait in Arrive(_Hammer, drag, at))
        {
            yield return wait;
        }

        Stone1.ShowOutline();
    }

    /// <summary>The hammer goes to the first stone and turns to strike it.</summary>
    protected Wait SwingIn(Vector2 at)
    {
        Stone1.HideOutline();
        SwingTo(at);
        _Hammer.TurnTo(Striking, SwingSeconds);
        return SwingSeconds;
    }

    /// <summary>The hammer beats on a stone until it shakes, and it breaks: debris flies, with the crack if there is one.</summary>
    protected IEnumerable<Wait> Knock(Node stone, Node debris, Sound? crack = null)
    {
        _HammerAnim.Enabled = true;
        yield return 0.8f;

        StoneShake(stone);
        yield return 1.3f;

        debris.Show();
        crack?.Play();
        yield return 0.2f;
    }

    /// <summary>The hammer goes to a stone, in its parent's space.</summary>
    protected void SwingTo(Vector2 at) => _Hammer.JumpTo(at, SwingPower, SwingSeconds);

    /// <summary>The blows stop, and the hammer is drawn in its first pose again.</summary>
    protected void StopBlows()
    {
        _HammerAnim.Enabled = false;
        _HammerAnim.Rewind();
    }
}
