using GoodAsNew.Shell;

namespace GoodAsNew.LivingRoom;

/// <summary>The mended ceiling and its chandelier, which is always the same one. The room shows this display only once the job is done.</summary>
public sealed class CeilingOnSelection : RoomDisplay
{
    public required Sprite Chandlier { get; init; }
    public required Picture[] ChandlierSprites { get; init; }
    public required Node CeilingObjMain { get; init; }

    protected override void Start()
    {
        Celebrate();
        CeilingObjMain.Show();
        Chandlier.Picture = ChandlierSprites[1];
    }
}
