using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.LivingRoom;

/// <summary>The new wall and floor, and the rug, frame and lamps that the player chooses on first seeing them.</summary>
public sealed class WallSelectionScene : RoomDisplay
{
    private const float BarY = 126, RoofLampY = 7.5f, WallLampScale = 0.9f;

    private int BarCounter;

    public required Node CleanedWall { get; init; }
    public required Sprite WallTexture { get; init; }
    public required Node DirtyWall { get; init; }

    /// <summary>The dust sheets and the boxes.</summary>
    public required Node Capra { get; init; }

    public required Node OldRoof { get; init; }
    public required Sprite FloorTexture { get; init; }
    public required Picture[] WallTextures { get; init; }
    public required Picture[] FloorTextures { get; init; }

    /// <summary>Hangs over the fireplace until a frame takes its place.</summary>
    public required Node OldPainting { get; init; }

    public required Sprite WallFrame_Sp { get; init; }
    public required Sprite RoofLamp_Sp { get; init; }
    public required Sprite Rug_Sp { get; init; }
    public required Sprite WallLamp_Sp { get; init; }
    public required Picture[] Rugs_Sprites { get; init; }
    public required Picture[] Lamp_Sprites { get; init; }
    public required Picture[] Frame_Sprites { get; init; }
    public required Picture[] WallLamp_Sprites { get; init; }
    public required Sound RewardSound { get; init; }

    /// <summary>Anchored at the foot of the screen. A scene without bars leaves the decoration to the hub.</summary>
    public Node[] Bars { get; set; } = [];

    /// <summary>Called as the first bar comes up.</summary>
    public Action? OnDecorating { get; set; }

    /// <summary>Called when the bars are done, and at the start of every later visit.</summary>
    public Action? OnNextScene { get; set; }

    public void RugsClick(int i)
    {
        if (!Rug_Sp.Shown)
        {
            Play(BarWork(1.4f));
        }

        Choose(LivingRoomKeys.Rugs, i);
    }

    public void FrameClick(int i) => Choose(LivingRoomKeys.Frames, i);

    public void LampClick(int i)
    {
        RoofLamp_Sp.MoveYTo(RoofLampY, 0.6f).Eased(Ease.OutBounce);
        WallLamp_Sp.ScaleTo(WallLampScale, 0.5f).Eased(Ease.OutBounce);
        Choose(LivingRoomKeys.RoofLamps, i);
    }

    public void OnNextBar_Btn()
    {
        Bars[BarCounter++].Hide();
        RaiseBar();
    }

    protected override void Start()
    {
        if (!IsDone)
        {
            return;
        }

        Celebrate();
        Capra.Shown = DirtyWall.Shown = OldRoof.Shown = false;
        CleanedWall.Show();
        WallTexture.Picture = WallTextures.Variant(Preferences.GetInt(LivingRoomKeys.Wall));
        FloorTexture.Picture = FloorTextures.Variant(Preferences.GetInt(LivingRoomKeys.Wall));
        ShowChoices();
        if (Preferences.Has(LivingRoomKeys.RoofLamps))
        {
            RoofLamp_Sp.Y = RoofLampY;
            WallLamp_Sp.SetScale(WallLampScale);
        }

        if (Preferences.GetInt(LivingRoomKeys.BarsOnetime) != 0)
        {
            OnNextScene?.Invoke();
        }
        else if (Bars.Length > 0)
        {
            Preferences.SetInt(LivingRoomKeys.BarsOnetime, 1);
            OnDecorating?.Invoke();
            RaiseBar();
        }
    }

    private void RaiseBar()
    {
        if (BarCounter >= Bars.Length)
        {
            OnNextScene?.Invoke();
            return;
        }

        Bars[BarCounter].Show();
        Bars[BarCounter].MoveYTo(BarY, 0.5f);
        OneShot.Play(Sounds.Whoosh);
    }

    /// <summary>Takes the bar away for a moment, so that the whole rug is seen.</summary>
    private IEnumerable<Wait> BarWork(float seconds)
    {
        Bars.HideAll();
        yield return seconds;
        Bars[BarCounter].Show();
    }

    private void Choose(string key, int design)
    {
        Preferences.SetInt(key, design);
        ShowChoices();
        RewardSound.Play();
    }

    private void ShowChoices()
    {
        ShowChoice(LivingRoomKeys.Rugs, Rug_Sp, Rugs_Sprites);
        ShowChoice(LivingRoomKeys.Frames, WallFrame_Sp, Frame_Sprites);
        ShowChoice(LivingRoomKeys.RoofLamps, RoofLamp_Sp, Lamp_Sprites);
        ShowChoice(LivingRoomKeys.RoofLamps, WallLamp_Sp, WallLamp_Sprites);
        OldPainting.Shown = !WallFrame_Sp.Shown;
    }

    private void ShowChoice(string key, Sprite sprite, Picture[] designs)
    {
        if (Preferences.Has(key))
        {
            sprite.Picture = designs.Variant(Preferences.GetInt(key));
            sprite.Show();
        }
    }
}
