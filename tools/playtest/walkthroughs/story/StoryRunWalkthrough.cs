namespace GoodAsNew.Playtest;

/// <summary>Picks the first story of the list.</summary>
public sealed class StoryRunWalkthrough() : Walkthrough(SceneNames.StoryRun)
{
    protected override void Play(Player player) => player.Leave(player.Find<Button>().Node);
}
