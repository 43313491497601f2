using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>What every hub has: the audio service, the music box and the menus.</summary>
public abstract class HubScene : Scene
{
    protected sealed override void Build()
    {
        Script(new Audio_Manager());
        Sound(Sounds.HubTune, 0.2f).PlaysWhenShown = true;
        var menus = new HubMenus();
        menus.Serve(Script(Wire(menus)));
    }

    /// <summary>Builds the room.</summary>
    /// <returns>The hub's controller, which is then put in the scene and bound to the menus.</returns>
    protected abstract HubController Wire(HubMenus menus);
}
