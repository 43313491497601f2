/*
 * Drags the scraper a fifth of the remaining way each frame, and stops the step's sound and flakes
 * on release.
 */
namespace GoodAsNew.Bedroom;

/// <summary>The scraper's drag.</summary>
public sealed class Mat_Scrapper() : MatToolDrag(0.2f)
{
    public required Mat_ScrapperTool _wiper { get; init; }

    protected override void LetGo()
    {
        _wiper.toolSound?.Stop();
        _wiper.RubParticles?.Stop();
    }
}
