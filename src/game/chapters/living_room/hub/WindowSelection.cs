using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.LivingRoom;

/// <summary>The window mended and clear, with the curtains that the player chose.</summary>
public sealed class WindowSelection : RoomDisplay
{
    public required Sprite WindowSp { get; init; }
    public required Sprite NewCurtan { get; init; }
    public required Picture ClearWindowSprite { get; init; }
    public required Picture[] CurtansSprites { get; init; }
    public required Node dirtyWindowCurtan { get; init; }
    public required Node BrokenHandle { get; init; }

    protected override void Start()
    {
        Preferences.SetInt(LivingRoomKeys.WindowLock, 1);
        if (IsDone)
        {
            WindowSp.Picture = ClearWindowSprite;
            dirtyWindowCurtan.Hide();
            NewCurtan.Picture = CurtansSprites.Variant(Preferences.GetInt(LivingRoomKeys.Curtain));
            NewCurtan.Show();
            BrokenHandle.Hide();
            Celebrate();
        }
    }
}
