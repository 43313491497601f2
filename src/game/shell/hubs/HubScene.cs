using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>What every hub has: the audio service, the music box and the menus.</summary>
public abstract class HubScene : Scene
{
    /// <summary>The size that a springing piece starts from, and how long it takes to grow to its own.</summary>
    private const float FitFrom = 0.88f, FitSeconds = 0.35f;

    protected sealed override void Build()
    {
        Script(new Audio_Manager());
        Sound(Sounds.HubTune, 0.2f).PlaysWhenShown = true;
        var menus = new HubMenus();
        menus.Serve(Script(Wire(menus)));
    }

    /// <summary>
    /// A pick from a chooser that stores the design through <paramref name="choose"/> and puts the new piece in place with a
    /// twinkle over it and a sound, and with its <paramref name="entrance"/>, such as <see cref="SpringsIn"/>.
    /// </summary>
    protected Action<int> Fit(Sprite piece, Action<int> choose, Action<Sprite>? entrance = null)
    {
        var area = piece.Picture.Area;
        var sparkles = Effects.Make(Effects.Sparkles with { Area = area.Size }, World, area.Centre);
        return design =>
        {
            choose(design);
            entrance?.Invoke(piece);
            sparkles.Play();
            OneShot.Play(Sounds.WallItemPlaced);
        };
    }

    /// <summary>An entrance for <see cref="Fit"/>: the piece springs up from a little smaller.</summary>
    protected static void SpringsIn(Sprite piece) => piece.Scaled(FitFrom).ScaleTo(1, FitSeconds).Eased(Ease.OutBack);

    /// <summary>Builds the room.</summary>
    /// <returns>The hub's controller, which is then put in the scene and bound to the menus.</returns>
    protected abstract HubController Wire(HubMenus menus);
}
