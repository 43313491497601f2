namespace GoodAsNew.Common;

/// <summary>The button in the top corner that leaves a scene for its hub.</summary>
public sealed class HomeBtn : Component
{
    public string SceneName { get; init; } = SceneNames.Selection;

    public static Node Build(Node ui, string sceneName)
    {
        var home = new HomeBtn { SceneName = sceneName };
        return Buttons.Make(ui, UiArt.Home, home.HomeBtn_Click, Anchors.TopLeftButton).With(home);
    }

    public void HomeBtn_Click()
    {
        Run.Find<Audio_Manager>()?.AudioService.StopLoop();
        Run.LoadScene(SceneName);
    }
}
