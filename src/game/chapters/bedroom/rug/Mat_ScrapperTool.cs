using GoodAsNew.Common;

namespace GoodAsNew.Bedroom;

/// <summary>The scraper lifts the dried lumps and the trodden gum off the rug. It comes in by itself as the step starts.</summary>
public sealed class Mat_ScrapperTool : MatWork
{
    /// <summary>Flakes while the scraper bites.</summary>
    public Particles? RubParticles { get; init; }

    /// <summary>The flakes, unless they are flying already.</summary>
    public void PlayParticles()
    {
        if (RubParticles is { IsPlaying: false })
        {
            RubParticles.Play();
        }
    }

    protected override IEnumerable<Wait> Begin()
    {
        Subscribe();
        _progress = 0;
        yield return 0.5f;
        Tool.Show();
        Tool.MoveTo(PosIn, 0.5f);
        ToolInScene.Play();
        yield return 0.5f;
        InputOn(Mask);
        Adopt(DragObj.Get<Mat_Scrapper>()!);
    }

    protected override void Reported(float progress)
    {
        if (progress != _progress)
        {
            RubParticles?.Play();
            if (toolSound is { IsPlaying: false })
            {
                toolSound.Play();
            }
        }
    }
}
