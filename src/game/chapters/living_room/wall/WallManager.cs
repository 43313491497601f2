/*
 * Holds the wall's nodes that other code needs and runs the wallpapering from the glue to the
 * final screen. When a bucket's clip ends, AnimationFunctions reaches the cement and glue nodes
 * through Instance to swap the basket for the tool. ShowBtns then clears the glue tool away and
 * begins the ending, ApplyTexture repapers the wall for a choice, and Celebrating closes the
 * stage.
 */
using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The wall's keys, its cement and glue stages, its wallpaper chooser and its final screen.</summary>
public sealed class WallManager() : SceneController
{
    public static WallManager Instance => Run.Current.Require<WallManager>();

    public required Node WallTextureParent { get; init; }
    public required Sprite WallTexture1 { get; init; }
    public required Sprite WallTexture2 { get; init; }
    public required Sprite WallTexture3 { get; init; }
    public required Picture[] WallTexture { get; init; }
    public required Node CementTool { get; init; }
    public required Node CementBasket { get; init; }
    public required Node CementWall { get; init; }
    public required Node GlueTool { get; init; }
    public required Node GlueBasket { get; init; }
    public required Node GlueOnWall { get; init; }

    /// <summary>The bar of wallpapers, which brings its own pointing hand.</summary>
    public required Chooser TextureHandIndicator { get; init; }

    public required Node OkBtn { get; init; }
    public required Node NextBtn { get; init; }
    public required Particles StarsEffect { get; init; }

    protected internal override Node NextButton => NextBtn;

    /// <param name="Textue_No">The wallpaper's index, from 0.</param>
    public void ApplyTexture(int Textue_No)
    {
        SoundManager.Instance.BtnClickSoundSoundEffect();
        StarsEffect.Play();
        // The three strips take the same variant, so that they read as one paper.
        WallTexture1.Picture = WallTexture2.Picture = WallTexture3.Picture = WallTexture.Variant(Textue_No);
    }

    public void ShowOkBtn() => OkBtn.ScaleTo(Buttons.OkScale, 0.5f).Eased(Ease.OutBack);

    public void ShowBtns()
    {
        // Dragging is switched off first, so the pointer cannot hold the tool back as it leaves.
        // The paper and the ending wait until it is gone.
        GlueTool.Get<Drag>()?.OnEnableFalse();
        GlueTool.MoveToWorld(Tools.OffRight, 0.5f).Eased(Ease.Linear).Then(() =>
        {
            WallTextureParent.Show();
            Ending.Begin();
        });
    }

    protected internal override void Celebrating()
    {
        WallTextureParent.ScaleTo(1.05f, 0.5f).Eased(Ease.OutBack).Then(() => WallTextureParent.ScaleTo(1, 0.5f));
        Haptics.SoftImpact();
        OkBtn.Hide();
    }

    protected override void Start()
    {
        GameManager.Instance.TileTarget = 3;
        // Writes 0 only when the key is missing, so a wallpaper chosen earlier is kept.
        if (!Preferences.Has(LivingRoomKeys.Wall))
        {
            Preferences.SetInt(LivingRoomKeys.Wall, 0);
        }

        Report.Start();
    }
}
