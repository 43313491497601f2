/*
 * Decides from the stored keys which house can be pressed, which pin shows and where the map
 * rests. A first visit plays Introduce, which slides to the bedroom's client and opens the buttons
 * at the end; later visits set everything at once in Start. TownMapScene builds the nodes with the
 * pins hidden and the houses' buttons off, so this code only has to turn on what applies.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>Turns the map to the client who is waiting, and opens the places that the player may go to.</summary>
public sealed class MapScene : Component
{
    /// <summary>
    /// Both keep the Y that the content is built with, so Introduce reaches AtBedroom by moving X
    /// alone.
    /// </summary>
    private static readonly Vector2 AtBedroom = new(1047, 19.5f), AtLawn = new(531, 19.5f);

    public required Node _Content { get; init; }
    public required Node Granny_Icon { get; init; }
    public required Node Client_Icon { get; init; }
    public required Node Client_lawn { get; init; }
    public required Node HandHint { get; init; }
    public required Node Home_Btn { get; init; }
    public required Button GrannyBtn { get; init; }
    public required Button ClientBtn { get; init; }
    public required Button LawnBtn { get; init; }

    public void moveToScene(string sceneName) => Wayfinder.Visit(sceneName);

    public void ClickGrannyHouse()
    {
        var chapters = NewLevels_Data._instance.NewScenes;
        // An index outside the list gives null and falls back to the first chapter: with three
        // chapters, 3 opens chapters[0].
        Wayfinder.Visit(chapters.ElementAtOrDefault(Preferences.GetInt(Keys.RemoteLevels)) ?? chapters[0]);
    }

    protected override void Start()
    {
        if (Preferences.GetInt(Keys.MapFirsttime) == 0)
        {
            Play(Introduce());
            return;
        }

        OpenHouse(true);
        // Stays on when both clients are complete, as neither branch below runs then; the lawn's
        // turn switches it off.
        ClientBtn.Enabled = true;
        if (Preferences.GetInt(Keys.BedroomComplete) == 0)
        {
            _Content.Position = AtBedroom;
            Client_Icon.Show();
        }
        else if (Preferences.IsSet(Keys.BedroomComplete) && Preferences.GetInt(Keys.LawnComplete) == 0)
        {
            (ClientBtn.Enabled, LawnBtn.Enabled) = (false, true);
            _Content.Position = AtLawn;
            Client_lawn.Show();
        }
    }

    private IEnumerable<Wait> Introduce()
    {
        Preferences.SetInt(Keys.MapFirsttime, 0);
        OpenHouse(false);
        Client_Icon.Hide();
        ClientBtn.Enabled = false;
        _Content.MoveXTo(AtBedroom.X, 1.5f);
        yield return 1.5f;
        Client_Icon.Show();
        HandHint.Show();
        ClientBtn.Enabled = true;
        // Stored only after the slide, so a player who leaves during those 1.5 seconds gets the
        // introduction again.
        Preferences.SetInt(Keys.MapFirsttime, 1);

        // The client is the first visit's only way out, so without that job the house has to be another.
        OpenHouse(!Run.HasScene(SceneNames.BedroomStory));
    }

    private void OpenHouse(bool open) => Home_Btn.Shown = Granny_Icon.Shown = GrannyBtn.Enabled = open;
}
