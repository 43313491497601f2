using GoodAsNew.Common;

namespace GoodAsNew.Bedroom;

/// <summary>The vacuum draws the fluff, hairs and crumbs out of the pile. It is the rug's last step: then the rugs to choose from.</summary>
public sealed class Mat_Vacume : MatWork
{
    /// <summary>Dust drawn into the nozzle while it works.</summary>
    public Particles? splashes { get; init; }

    /// <summary>The rug chooser, offered with Next.</summary>
    public required Chooser matOptions { get; init; }

    /// <summary>Whether the rug's keys have been written during this visit.</summary>
    public bool isPrefSet { get; private set; }

    public void doActiveTool()
    {
        toolSound?.Stop();
        var drag = DragObj.Attach(new DragOutDoorTool());
        Play(ToolArrival(drag, Mask));
    }

    protected override IEnumerable<Wait> Begin()
    {
        // It hears its mask from the start; the mask answers only once the tool has come.
        Subscribe();
        yield return 0.5f;
    }

    protected override void Reported(float progress)
    {
        if (toolSound is { IsPlaying: false })
        {
            splashes?.Play();
            toolSound.Play();
        }
    }

    protected override void Finished()
    {
        if (!isPrefSet)
        {
            isPrefSet = true;
            Preferences.SetInt(BedroomKeys.RugNumber, 0);
            Preferences.SetInt(BedroomKeys.BedroomMat, 1);

            // The rug's job and the bedroom's count, once a visit; Next comes with the rugs.
            MatScene.Instance.Ending.Complete();
        }

        matOptions.SlideIn(MatScene.ChooserY);
        matOptions.Mark(Preferences.GetInt(BedroomKeys.RugNumber));
    }
}
