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

    /// <summary>Ends the chapter for a player who arrives with nothing left to do: the party, the report and then the story. Once a visit.</summary>
    public void FinishChapter()
    {
        if (BeginsEnd())
        {
            EndChapter();
        }
    }

    /// <summary>Ends the chapter as the last choice in the room is made: the party and then the story, with no report of its own.</summary>
    public override void ShowResetPanel()
    {
        if (BeginsEnd())
        {
            base.ShowResetPanel();
        }
    }

    public override void ResetGame()
    {
        base.ResetGame();
        Preferences.SetInt(Keys.GameComplete, 1);
    }

    private bool BeginsEnd()
    {
        if (GameComp)
        {
            return false;
        }

        GameComp = true;
        FinalPar.Show();
        return true;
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
