using GoodAsNew.Shell;

namespace GoodAsNew.Playtest;

/// <summary>Takes whatever a hub offers at its progress: its own decorating first, then the rating panel, then Play.</summary>
public abstract class HubWalkthrough(string scene) : Walkthrough(scene)
{
    protected override void Play(Player player)
    {
        var hub = player.Scene;
        var menus = player.Find<HubMenus>();
        Decorate(player);
        player.Until(() => menus.PlayBtn.IsActive || menus.RateUsPanel.IsActive || player.Scene != hub, "the hub offers nothing");
        if (player.Scene != hub)
        {
            return;
        }

        if (menus.RateUsPanel.IsActive)
        {
            player.Step("Rating", () => player.Tap(menus.RateUsPanel.Stars[^1]));
            player.Until(() => menus.PlayBtn.IsActive, "the rating panel never gives way");
        }

        if (player.Session.Visited.Count(name => name == Scene) == 1)
        {
            LookAtMenus(player, menus);
        }

        player.Leave(menus.PlayBtn);
    }

    /// <summary>Makes the choices that the hub asks for before it offers Play, if it asks for any.</summary>
    protected virtual void Decorate(Player player)
    {
    }

    private static void LookAtMenus(Player player, HubMenus menus)
    {
        player.Tap(menus.ChaptersBtn);
        player.Step("Rooms", () => player.Tap(menus.Chapters.Close));
        player.Tap(menus.SettingsBtn);
        player.Step("Settings", () => player.Tap(menus.Settings.StartOver));
        player.Step("Reset", () => player.Tap(menus.ResetPanel.NoThanks));
    }
}
