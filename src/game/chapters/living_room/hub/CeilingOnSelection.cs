using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.LivingRoom;

/// <summary>The ceiling that the player chose and a chandelier that is always the same. Shown only once the job is done.</summary>
public sealed class CeilingOnSelection : RoomDisplay
{
    public required Sprite Chandlier { get; init; }
    public required Picture[] CeilingSprites { get; init; }
    public required Picture[] ChandlierSprites { get; init; }
    public required Sprite CeilingObjMain { get; init; }

    protected override void Start()
    {
        Celebrate();
        CeilingObjMain.Picture = CeilingSprites.Variant(Preferences.GetInt(LivingRoomKeys.Ceiling));
        CeilingObjMain.Show();
        Chandlier.Picture = ChandlierSprites[1];
    }
}
