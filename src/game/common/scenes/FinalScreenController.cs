namespace GoodAsNew.Common;

/// <summary>A controller with the usual end: the keys are stored, the celebration plays, and Next pops in and leads to the hub.</summary>
public abstract class FinalScreenController(string completionKey, string progressKey, string hub) : SceneController
{
    public required Node FinalPar { get; init; }

    public required Node NextBtn { get; init; }

    public void Final_Scene()
    {
        if (FinishJob(completionKey, progressKey))
        {
            FinalPar.Show();
            Celebrating();
            PopInNext(NextBtn);
        }
    }

    public void NextClick() => Run.LoadScene(hub);

    /// <summary>What else the scene does at its end, once a visit.</summary>
    protected virtual void Celebrating()
    {
    }
}
