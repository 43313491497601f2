using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>A spray makes the rust on the tap swell into foam, which the player scours off.</summary>
public sealed class RustRemoverWork : ScratchStep
{
    public const float SpraySeconds = 3.5f;

    public required Node Sponge { get; init; }

    /// <summary>It sprays by itself while it is shown.</summary>
    public required Node RustBottle { get; init; }

    public required Sprite algaeSp { get; init; }
    public required Sprite[] TapRust { get; init; }
    public required Sound BubbleSound { get; init; }

    private Sprite SwellRust => Mask.Sprite;

    protected override IEnumerable<Wait> Begin()
    {
        RustBottle.Show();
        yield return SpraySeconds;
        RustBottle.Hide();
        SwellRust.FadeTo(1, 1.5f);
        algaeSp.FadeTo(0, 1.5f);
        BubbleSound.Play();
        yield return 1.5f;

        BubbleSound.Stop();
        yield return BringIn(Sponge);
        Arm(Sponge, new SpongeDrag());
        Listen(0.85f);
    }

    // Otherwise the scouring would seem to uncover the rust instead of removing it.
    protected override void Stroked()
    {
        foreach (var rust in TapRust)
        {
            rust.Alpha = 0.6f * (1 - Mask.Erased) + 0.1f;
        }
    }

    protected override IEnumerable<Wait> Completion()
    {
        Array.ForEach(TapRust, rust => rust.FadeTo(0, 0.4f));
        return Leave(Sponge, "RustRemove", panel: false);
    }
}
