/*
 * Closes the unit's work: Final_Scene reveals the final picture and pops in the next button when
 * FinishJob returns true for the completion key, and NextClick loads the kitchen selection.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The final screen that the sink and its cabinet share.</summary>
public abstract class SinkUnitController(string completionKey) : MiniGameController
{
    public required Node FinalPar { get; init; }
    public required Node NextBtn { get; init; }

    public void Final_Scene()
    {
        if (FinishJob(completionKey, Keys.KLevel))
        {
            FinalPar.Show();
            PopInNext(NextBtn);
        }
    }

    public void NextClick() => Run.LoadScene(SceneNames.KitchenSelection);
}
