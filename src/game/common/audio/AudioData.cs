/*
 * Pairs each sound's AudioType with the clip to play, for AudioService to search by type. The
 * search runs from the top and stops at the first match, so a second entry for a type has no
 * effect while the first is there. A type without an entry plays nothing and raises no error, so a
 * new AudioType needs a line here to be heard.
 */
namespace GoodAsNew.Common;

/// <summary>The audio service's table. Of several entries for one sound, the first counts.</summary>
public sealed record AudioData(SoundData[] audio)
{
    /// <summary>
    /// The default of every Audio_Manager that is given no table of its own. The array is one
    /// shared object, so changing an entry at run time would change it for all of them.
    /// </summary>
    public static readonly AudioData Shared = new(
    [
        new(AudioType.ButtonClick, Sounds.ButtonClick),
        new(AudioType.TrashItem, Sounds.TrashItem),
        new(AudioType.TaskComplete, Sounds.TaskComplete),
        new(AudioType.VaccumCleaner, Sounds.VaccumCleaner),
        new(AudioType.Duster, Sounds.Duster),
        new(AudioType.Brush, Sounds.Brush),
        new(AudioType.Spray, Sounds.Spray),
        new(AudioType.BufferMachine, Sounds.BufferMachine),
        new(AudioType.Shower, Sounds.Shower),
        new(AudioType.Towel, Sounds.Towel),
        new(AudioType.SteelFiller, Sounds.SteelFiller),
        new(AudioType.HeatGun, Sounds.HeatGun),
        new(AudioType.RewardSound, Sounds.RewardSound),
        new(AudioType.SoapBubbles, Sounds.SoapBubbles),
        new(AudioType.PaintBrush, Sounds.PaintBrush),
        new(AudioType.WoodBuffer, Sounds.WoodBuffer),
        new(AudioType.Trash1, Sounds.Trash1),
        new(AudioType.Trash2, Sounds.Trash2),
        new(AudioType.Trash3, Sounds.Trash3),
        new(AudioType.BrushGlue, Sounds.BrushGlue),
        new(AudioType.SoapBuffer, Sounds.SoapBuffer),
        new(AudioType.AxeHit, Sounds.AxeHit),
        new(AudioType.ChainSaw, Sounds.ChainSaw),
        new(AudioType.Drone, Sounds.Drone),
        new(AudioType.ParrotScream, Sounds.ParrotScream),
        new(AudioType.WallItemPlaced, Sounds.WallItemPlaced),
        new(AudioType.GlassPiece, Sounds.GlassPiece),
        new(AudioType.FinalItemPar, Sounds.FinalItemPar),
        new(AudioType.FlushSound, Sounds.FlushSound),
    ]);
}
