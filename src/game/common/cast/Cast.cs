using static GoodAsNew.Baked.CastArt;

namespace GoodAsNew.Common;

/// <summary>The family: <c>World.Add(Cast.Mother().At(spot).Scaled(1.2f).Ordered(20).Acting(Acts.Shiver))</c>.</summary>
public static class Cast
{
    /// <summary>About 5.3 units tall.</summary>
    public static Figure Mother() =>
        new(new(MotherLeg, MotherBody, MotherArm, MotherForearm, MotherHead, Sounds.MotherVoice, 0.55f) { HasLashes = true });

    /// <summary>About 2.6 units tall when she stands.</summary>
    public static Figure Baby(bool sitting = false) =>
        new(new(BabyLeg, BabyBody, BabyArm, BabyForearm, BabyHead, Sounds.BabyVoice, 0.4f) { Sits = sitting });

    public static Figure Grandmother() =>
        new(new(GranLeg, GranBody, GranArm, GranForearm, GranHead, Sounds.GranVoice, 0.51f) { Spectacles = Spectacles });

    /// <summary>The bedroom's client, a young woman; as tall as the mother.</summary>
    public static Figure Client() =>
        new(new(ClientLeg, ClientBody, ClientArm, ClientForearm, ClientHead, Sounds.ClientVoice, 0.55f) { HasLashes = true });

    /// <summary>The lawn's client, a keen gardener in a straw hat; as tall as the mother.</summary>
    public static Figure Gardener() =>
        new(new(GardenerLeg, GardenerBody, GardenerArm, GardenerForearm, GardenerHead, Sounds.GardenerVoice, 0.55f) { HasLashes = true });

    public static Figure Man() => new(new(ManLeg, ManBody, ManArm, ManForearm, ManHead, Sounds.ManVoice, 0.6f));
}
