using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>The backyard's hub: three jobs, and then the garden's decoration.</summary>
public sealed class OutDoorSelection()
    : DecoratingHub(new(SceneNames.SelectionOutDoor, Keys.OutDoorLevel, End: 3, Wait: 3), SceneNames.BackyardStory, milestone: 2)
{
    /// <summary>The first of the decoration's choices.</summary>
    public required Node PoolBtns { get; init; }

    public void OkBtn() => PlayBtn.Show();

    public override void ShowResetPanel()
    {
        Preferences.SetInt(Keys.IsOutDoorDecor, 1);
        base.ShowResetPanel();
    }

    /// <summary>Deletes nothing: the backyard's story ends the cycle and clears the store itself.</summary>
    public override void ResetGame() => Wayfinder.Visit(SceneNames.BackyardStory);

    protected override void Decide()
    {
        if (!IsAtEnd)
        {
            PlayBtn.Show();
        }
        else if (Preferences.GetInt(Keys.IsOutDoorDecor) == 0)
        {
            PoolBtns.Show();
        }
        else
        {
            Run.Note("OutDoorLevel 3");
            EndChapter();
        }
    }
}
