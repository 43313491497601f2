using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>The washroom's hub: six jobs, with a towel to choose after the fourth and a mat after the last.</summary>
public sealed class BathRoomSelection()
    : DecoratingHub(new(SceneNames.BathRoomSelection, Keys.WLevel, Wait: 3), SceneNames.BathroomStory, milestone: 3)
{
    private const int TowelLevel = 4;

    public required Node MateBtns { get; init; }
    public required Node TowalSelectionBtns { get; init; }
    public required Node FinalPar { get; init; }

    /// <summary>Whether the chapter's end has begun in this visit.</summary>
    public bool GameComp { get; private set; }

    public void OkBtn()
    {
        TowalSelectionBtns.Hide();
        PlayBtn.Show();
    }

    /// <summary>Ends the chapter in the room: the party, the report and then the story. Once a visit.</summary>
    public void FinishChapter()
    {
        if (GameComp)
        {
            return;
        }

        GameComp = true;
        FinalPar.Show();
        EndChapter();
    }

    public override void ResetGame()
    {
        base.ResetGame();
        Preferences.SetInt(Keys.GameComplete, 1);
    }

    protected override void Decide()
    {
        if (!IsAtEnd)
        {
            (Progress == TowelLevel && Preferences.GetInt(Keys.TowalFix) == 0 ? TowalSelectionBtns : PlayBtn).Show();
        }
        else if (Preferences.GetInt(Keys.IsBathFloorCompleted) == 0)
        {
            MateBtns.Show();
        }
        else
        {
            FinishChapter();
        }
    }
}
