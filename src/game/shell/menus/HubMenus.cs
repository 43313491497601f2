/*
 * Builds the buttons and panels of a hub and adds them to the current scene's UI. The constructor
 * wires what needs no hub, such as the buttons that open dialogs. Play, the reset confirmation and
 * the story button are made without handlers and get them in Serve, which needs the finished
 * controller. Play starts hidden and is handed to the rating dialog, whose review manager shows it
 * once the player has answered.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>Every hub's buttons and panels. Give its <see cref="PlayBtn"/> to the hub's controller, then <see cref="Serve"/> that.</summary>
public sealed class HubMenus : Node
{
    private static readonly Vector2 NextRow = new(0, -104);

    public HubMenus()
    {
        Scene.Current.Ui.Add(this);
        PlayBtn = Buttons.Make(this, UiArt.Play, null, Canvas.Area.At(0.5f, 0) + new Vector2(0, 116)).Hidden();
        PlayBtn.Scaled(0.92f).With(new scaleEffect { RangeEffect = 0.05f, _Time = 0.6f });
        RateUsPanel = new(this, PlayBtn);
        // Made before Settings, which takes this dialog's Show as the step that follows its own
        // Start Over button.
        ResetPanel = new(this);
        Chapters = new(this);
        Settings = new(this, ResetPanel.Show);

        ChaptersBtn = Buttons.Make(this, MenusArt.Chapters, Chapters.Show, Anchors.TopLeftButton);
        SettingsBtn = Buttons.Make(this, MenusArt.Settings, Settings.Open, Anchors.TopRightButton);
        StoryBtn = Buttons.Make(this, MenusArt.Story, null, Anchors.TopLeftButton + NextRow).Hidden();
        var map = new MapBtnArrive();
        MapBtn = Buttons.Make(this, MenusArt.Map, () => map.MapBtn_Click(SceneNames.Map), Anchors.TopRightButton + NextRow).With(map);
    }

    public Node PlayBtn { get; }
    public Node ChaptersBtn { get; }
    public Node SettingsBtn { get; }
    public Node StoryBtn { get; }
    public Node MapBtn { get; }
    public RatingDialog RateUsPanel { get; }
    public ResetDialog ResetPanel { get; }
    public ChaptersDialog Chapters { get; }
    public SettingsDialog Settings { get; }

    public T Serve<T>(T hub) where T : HubController
    {
        PlayBtn.OnClick(hub.PlayClick);
        ResetPanel.Confirm.OnClick(hub.ResetGame);
        if (hub is RatingHub withStory)
        {
            // Only a RatingHub has a StoryOpen to call, so for other hubs the button keeps its
            // hidden state.
            StoryBtn.OnClick(withStory.StoryOpen).Show();
        }

        return hub;
    }
}
