using GoodAsNew.Common;

namespace GoodAsNew.Lawn;

/// <summary>
/// The old net gives way as the cutter snips: each panel's strips shrink one after another, sagging and shedding bits of rusty
/// wire, then the panel is thrown off with a whoosh.
/// </summary>
public sealed class CuttingAnimNet : Component
{
    /// <summary>Where a cut panel lands, off the screen's left.</summary>
    public static readonly Vector2 Thrown = new(-6.85f, 1.59f);

    /// <summary>How narrow a snipped strip becomes, and the seconds between two strips.</summary>
    public const float Snipped = 0.8f, Apart = 1.5f;

    /// <summary>How far a snipped strip sags, in degrees.</summary>
    private const float Sags = 3;

    /// <summary>The order of a panel that is thrown off, above the cage and the tools.</summary>
    public const int ThrownOrder = 60;

    public required Node[] cage1Bone { get; init; }
    public required Node[] cage2Bone { get; init; }
    public required Sprite Cage1 { get; init; }
    public required Sprite Cage2 { get; init; }
    public required Sound SpringCutSound { get; init; }

    /// <summary>Bits of old wire that fall along a strip as it gives way, with the twang of its wires.</summary>
    public required Particles SnipBits { get; init; }

    public required Sound GivesWay { get; init; }

    /// <summary>The cut is over.</summary>
    public event Action? OnAnimComp;

    public void Cage1Working() => Play(Snipping(cage1Bone, 1, Cage1, 0.2f));

    public void Cage2Working() => Play(Snipping(cage2Bone, 0.9f, Cage2, 0.3f, last: true));

    public void CutSound() => SpringCutSound.Play();

    private IEnumerable<Wait> Snipping(Node[] bones, float seconds, Sprite panel, float pause, bool last = false)
    {
        foreach (var (bone, index) in bones.Select((bone, index) => (bone, index)))
        {
            bone.ScaleXTo(Snipped, seconds);
            bone.TurnTo(index % 2 == 0 ? Sags : -Sags, seconds).Eased(Ease.OutBack);
            SnipBits.PlayAt(bone.WorldPosition);
            GivesWay.Play();
            yield return Apart;
        }

        yield return pause;
        panel.Order = ThrownOrder;
        panel.JumpTo(Thrown, 1.5f, 0.5f);
        OneShot.Play(Sounds.Whoosh);
        if (last)
        {
            yield return 1.3f;
            SpringCutSound.Stop();
            OnAnimComp?.Invoke();
        }
    }
}
