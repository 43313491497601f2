using GoodAsNew.Services;

namespace GoodAsNew.Playtest;

/// <summary>A later start: nothing is asked, and the bar fills by itself.</summary>
public sealed class ServicesDemoWalkthrough() : Walkthrough(ServiceScenes.ServicesDemo)
{
    protected override void Play(Player player) => player.AwaitExit(player.Scene);
}
