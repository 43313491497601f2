using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

/// <summary>The pool's end: the sparkle, the camera's last sweeps over the clear water, and the button back to the garden.</summary>
/// <remarks>The job is stored only when that button is tapped, and no "Complete" is sent; the kit's ending keeps both to once a visit.</remarks>
public sealed class PoolManager() : SceneController
{
    public const float LevelCompleteSize = 6.67f, EndSize = 7.67f;

    public static PoolManager Instance => Run.Current.Require<PoolManager>();

    /// <summary>The crack in the tiles, which the pool shows whole from the start.</summary>
    public required Sprite Creak { get; init; }

    /// <summary>The grime on the coping, a strip a side, which stays until the pool is done and then is wiped away.</summary>
    public required IReadOnlyList<Sprite> CopingGrime { get; init; }

    public required Particles RewaedParticle { get; init; }
    public required Node finalParticle { get; init; }
    public required Node FinalBtn { get; init; }

    protected internal override Node NextButton => FinalBtn;

    protected internal override Node Celebration => finalParticle;

    /// <summary>The mended tile: its crack fades, and the end follows. Each call plays it again.</summary>
    public void CreckRepair()
    {
        Preferences.SetInt(BackyardKeys.TileRepaird, 1);
        Creak.FadeTo(0, 0.5f);
        RewaedParticle.Play();
        After(0.6f, ShowLevelCompleteEffect);
    }

    public void ShowLevelCompleteEffect()
    {
        // While the camera moves the whole screen is drawn anyway, so the coping comes clean then at no cost.
        foreach (var strip in CopingGrime)
        {
            strip.FadeAway(0.5f);
        }

        Scene.Camera.ZoomTo(LevelCompleteSize, 0.5f);
        Scene.Camera.MoveXTo(0, 0.5f);
        After(0.7f, ShowEndEffect);
    }

    /// <summary>The camera draws back and the final button comes.</summary>
    public void ShowEndEffect()
    {
        Scene.Camera.ZoomTo(EndSize, 1);
        Ending.Complete();
    }

    /// <summary>The final button: the pool and the garden's count are stored, and the garden loads, once however often it is tapped.</summary>
    public void LoadSelection() => Ending.Next();

    protected override void Wake() => (Ending.Reports, Ending.StoresAtNext) = (false, true);

    protected override void Start() => Creak.FadeTo(0, 0.01f);
}
