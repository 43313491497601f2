/*
 * Puts the chosen hood and window in the kitchen and, after the opening wait, offers the next
 * mini-game, the hood's chooser or the chapter's end. A pick is stored first and then drawn by
 * ShowChoices from the store, so a fresh pick and a later visit take the same path. The hood has
 * to be chosen before the window, because the window's pick also marks the decoration as finished.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>The kitchen's hub: five jobs, and then a new exhaust hood and a new window to choose.</summary>
public sealed class kitchenSelection()
    : DecoratingHub(new(SceneNames.KitchenSelection, Keys.KLevel, Wait: 3), SceneNames.KitchenStory2, milestone: 2)
{
    public required Node DirtyExhaust { get; init; }
    public required Sprite CleanExhaust { get; init; }
    public required Node DirtyWindow { get; init; }
    public required Sprite CleanWindow { get; init; }

    /// <summary>The first choice. The scene leads from it to the window's, and from there to <see cref="DecoratingHub.ShowResetPanel"/>.</summary>
    public required Node ExhaustSelection { get; init; }

    public required Picture[] ExhaustImages { get; init; }
    public required Picture[] WindowImages { get; init; }

    public void SetExhaust(int No)
    {
        Preferences.SetInt(Keys.ExhaustSeleced, 1);
        Preferences.SetInt(Keys.ExhaustNo, No);
        ShowChoices();
    }

    public void SetWindow(int No)
    {
        Preferences.SetInt(Keys.WindowSeleced, 1);
        Preferences.SetInt(Keys.WindowNo, No);
        // From the next visit on, this sends Decide to EndChapter instead of back to the hood's
        // chooser.
        Preferences.SetInt(Keys.IsKitchenDecor, 1);
        ShowChoices();
    }

    /// <summary>
    /// A hood picked on a visit that stopped before the window is shown again here, though Decide
    /// still reopens the choices from the hood.
    /// </summary>
    protected override void Prepare() => ShowChoices();

    protected override void Decide()
    {
        if (!IsAtEnd)
        {
            PlayBtn.Show();
        }
        else if (Preferences.GetInt(Keys.IsKitchenDecor) == 0)
        {
            ExhaustSelection.Show();
        }
        else
        {
            EndChapter();
        }
    }

    private void ShowChoices()
    {
        Replace(DirtyExhaust, CleanExhaust, ExhaustImages, Keys.ExhaustSeleced, Keys.ExhaustNo);
        Replace(DirtyWindow, CleanWindow, WindowImages, Keys.WindowSeleced, Keys.WindowNo);
    }

    /// <summary>
    /// The number is read only once chosenKey is set; until then both nodes stay as the scene built
    /// them.
    /// </summary>
    private void Replace(Node dirty, Sprite clean, Picture[] designs, string chosenKey, string numberKey)
    {
        if (Preferences.IsSet(chosenKey))
        {
            dirty.Hide();
            clean.Show();
            clean.Picture = designs.Variant(Preferences.GetInt(numberKey));
        }
    }
}
