namespace GoodAsNew.Common;

/// <summary>The quiet sound of the room a mini-game is in, so that the house is never dead silent between the tools.</summary>
public static class Ambience
{
    public const float Volume = Sound.UsualVolume;

    /// <param name="hub">The hub of the room's chapter.</param>
    public static SoundClip? Of(string hub) => hub switch
    {
        SceneNames.Selection => Sounds.Parlour,
        SceneNames.KitchenSelection => Sounds.KitchenAir,
        _ => null,
    };
}
