using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>A hub's map button, which is there only once the map has been visited.</summary>
public sealed class MapBtnArrive : Component
{
    public void MapBtn_Click(string SceneName) => Wayfinder.Visit(SceneName);

    protected override void Start() => Node.Shown = Preferences.IsSet(Keys.MapFirsttime);
}
