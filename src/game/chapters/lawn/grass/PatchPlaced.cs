using GoodAsNew.Common;

namespace GoodAsNew.Lawn;

/// <summary>Fresh turf is laid on the fed lawn, piece after piece, each hopping into place with a soft thud.</summary>
public sealed class PatchPlaced : Step
{
    public const float HopPower = 1.5f, HopSeconds = 0.35f, Spacing = 0.1f, Settles = 0.5f;

    /// <summary>The turf, hidden until it is laid, in the order it is laid.</summary>
    public required Node[] Patches { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        foreach (var patch in Patches)
        {
            // A hop in place, which the patch is shown partway through.
            patch.JumpTo(patch.Position, HopPower, HopSeconds).Then(() => OneShot.Play(Sounds.TurfThud));
            yield return Spacing;

            patch.Show();
        }

        yield return Settles;

        Finish(label: null, panel: false);
    }
}
