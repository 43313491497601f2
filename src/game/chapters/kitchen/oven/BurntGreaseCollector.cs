using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>A crust of burnt grease: a scraper takes its blisters off one by one, then carries it away.</summary>
public sealed class BurntGreaseCollector : Component
{
    private const float scaleTime = 0.3f, MoveTime = 0.3f, WaitTime = 0.3f;

    /// <summary>A hidden child of the crust.</summary>
    public required Node scrapper { get; init; }

    /// <summary>Where the scraper's stroke ends, from the middle of the crust.</summary>
    public required Vector2 movePos { get; init; }

    public required Node[] Bones { get; init; }
    public required Vector2 Posout { get; init; }
    public required Sound ModuleSound { get; init; }
    public required Particles Flakes { get; init; }

    public Sprite Crust => (Sprite)Node;

    public Routine StartBruntCollection() => Play(BruntGreaseWorking());

    private IEnumerable<Wait> BruntGreaseWorking()
    {
        // A blink still under way would fade the scraper too.
        Crust.KillTweens();
        Crust.Opacity = 1;
        Crust.HideOutline();
        scrapper.Show();
        ModuleSound.Play();
        scrapper.MoveTo(movePos, MoveTime).Looped(2);
        foreach (var bone in Bones)
        {
            bone.ScaleTo(0, scaleTime);
            Flakes.PlayAt(bone.WorldPosition);
            yield return WaitTime;
        }

        yield return 0.25f;
        ModuleSound.Stop();
        scrapper.Get<Animator>()?.Enabled = false;
        yield return Crust.Ordered(scrapper.Order + 1).JumpTo(Posout, 1, 1);
        Crust.Hide();
    }
}
