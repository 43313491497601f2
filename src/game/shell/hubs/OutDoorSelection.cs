using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>The backyard's hub: three jobs, and then a float, a chair and a shade for the pool, and the house, the lawn and the trees made new.</summary>
public sealed class OutDoorSelection()
    : DecoratingHub(new(SceneNames.SelectionOutDoor, Keys.OutDoorLevel, Wait: 3), SceneNames.BackyardStory, milestone: 2)
{
    private const float Growth = 0.5f;

    public required Sprite poolToy { get; init; }
    public required Sprite Chair { get; init; }
    public required Sprite umbrella { get; init; }

    /// <summary>The first of the decoration's choices. The scene leads from it to the chair's, the shade's and then <see cref="HouseBtn"/>.</summary>
    public required Node PoolBtns { get; init; }

    public required Node ChairBtns { get; init; }
    public required Node umbrellaBtns { get; init; }
    public required Picture[] ToyesImages { get; init; }
    public required Picture[] ChairImages { get; init; }
    public required Picture[] umbrellaImages { get; init; }
    public required Sprite House { get; init; }
    public required Sprite Grasss { get; init; }
    public required Sprite Tress { get; init; }
    public required Picture NewHouse { get; init; }
    public required Picture CleanGrass { get; init; }
    public required Picture GreenTress { get; init; }
    public required Node HouseBtn { get; init; }
    public required Node GrassBtn { get; init; }
    public required Node TressBtn { get; init; }

    /// <summary>Whether the chapter's end has begun in this visit.</summary>
    public bool GameComp { get; private set; }

    public void SetToy(int No) => Choose(poolToy, ToyesImages, Keys.OutDoorToySeleced, Keys.ToyNo, No);

    public void SetChair(int No) => Choose(Chair, ChairImages, Keys.OutDoorChairSeleced, Keys.PoolChairNo, No);

    public void Setumbrella(int No) => Choose(umbrella, umbrellaImages, Keys.OutDoorumbrellaSeleced, Keys.umbrellaNo, No);

    public void SetBuilding()
    {
        Renew(House, NewHouse, 0.5f, new(0.95f), Ease.OutBack, Growth);
        Preferences.SetInt(Keys.OutDoorHouse, 1);
        GrassBtn.Show();
        HouseBtn.Hide();
    }

    public void SetGrass()
    {
        Renew(Grasss, CleanGrass, 0, new(0.9f), Ease.OutBack, Growth);
        Preferences.SetInt(Keys.OutDoorGrass, 1);
        TressBtn.Show();
        GrassBtn.Hide();
    }

    public void SetTress()
    {
        Renew(Tress, GreenTress, 0.3f, new(0.95f), Ease.Linear, 0.3f);
        Preferences.SetInt(Keys.OutDoorTress, 1);
        ShowResetPanel();
        TressBtn.Hide();
    }

    public void OkBtn() => PlayBtn.Show();

    /// <summary>Stores the decoration as finished and ends the chapter. Once a visit: the trees and the tick both lead here.</summary>
    public override void ShowResetPanel()
    {
        if (GameComp)
        {
            return;
        }

        GameComp = true;
        Preferences.SetInt(Keys.IsOutDoorDecor, 1);
        base.ShowResetPanel();
    }

    /// <summary>Deletes nothing: the backyard's story ends the cycle and clears the store itself.</summary>
    public override void ResetGame() => Wayfinder.Visit(SceneNames.BackyardStory);

    /// <summary>Shows a chosen piece as the store has it, if it was chosen.</summary>
    public static void Restore(Sprite piece, Picture[] designs, string chosenKey, string numberKey)
    {
        var store = Run.Current.Preferences;
        if (store.IsSet(chosenKey))
        {
            piece.Show();
            piece.Picture = designs.Variant(store.GetInt(numberKey));
        }
    }

    /// <summary>Shows the renewed picture if its key says so.</summary>
    public static void Restore(Sprite piece, Picture renewed, string key)
    {
        if (Run.Current.Preferences.IsSet(key))
        {
            piece.Picture = renewed;
        }
    }

    /// <summary>A visit that didn't finish the decoration shows none of it, though its choices stay stored.</summary>
    protected override void Prepare()
    {
        if (!Preferences.IsSet(Keys.IsOutDoorDecor))
        {
            return;
        }

        Restore(poolToy, ToyesImages, Keys.OutDoorToySeleced, Keys.ToyNo);
        Restore(Chair, ChairImages, Keys.OutDoorChairSeleced, Keys.PoolChairNo);
        Restore(umbrella, umbrellaImages, Keys.OutDoorumbrellaSeleced, Keys.umbrellaNo);
        Restore(House, NewHouse, Keys.OutDoorHouse);
        Restore(Grasss, CleanGrass, Keys.OutDoorGrass);
        Restore(Tress, GreenTress, Keys.OutDoorTress);
    }

    protected override void Decide()
    {
        if (!IsAtEnd)
        {
            PlayBtn.Show();
        }
        else if (!Preferences.IsSet(Keys.IsOutDoorDecor))
        {
            PoolBtns.Show();
        }
        else
        {
            Run.Note("OutDoorLevel 3");
            GameComp = true;
            EndChapter();
        }
    }

    private void Choose(Sprite piece, Picture[] designs, string chosenKey, string numberKey, int No)
    {
        piece.Show();
        piece.Scaled(0.5f).ScaleTo(1, Growth).Eased(Ease.OutBack);
        Preferences.SetInt(chosenKey, 1);
        Preferences.SetInt(numberKey, No);
        piece.Picture = designs.Variant(Preferences.GetInt(numberKey));
    }

    private static void Renew(Sprite piece, Picture renewed, float alpha, Vector2 scale, Ease ease, float seconds)
    {
        piece.Picture = renewed;
        piece.Faded(alpha).FadeTo(1, Growth);
        piece.Scale = scale;
        piece.ScaleTo(1, seconds).Eased(ease);
    }
}
