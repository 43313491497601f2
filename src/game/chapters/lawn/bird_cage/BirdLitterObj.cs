using GoodAsNew.Common;

namespace GoodAsNew.Lawn;

/// <summary>A bag comes to the cage's tray and the old litter is emptied into it, with no help from the player.</summary>
public sealed class BirdLitterObj : LawnStep
{
    public const float View = BirdInCageObj.View;

    /// <summary>Seconds that the litter takes to fill the bag.</summary>
    public const float Filling = 5;

    public required Camera _Cam { get; init; }
    public required Node LitterBag { get; init; }

    /// <summary>The bag's emptying, switched off until the bag is there.</summary>
    public required Animator LitterBagAnim { get; init; }

    /// <summary>The litter in the bag, clear until it is emptied in.</summary>
    public required Sprite LitterSp { get; init; }

    public required Sound SoundLitter { get; init; }

    public static BirdLitterObj instance => Running<BirdLitterObj>();

    protected override IEnumerable<Wait> Begin()
    {
        _Cam.ZoomTo(View, 0.5f);
        yield return 0.5f;

        LitterBag.Show();
        LitterBag.JumpTo(PosIn, 2, 0.5f);
        OneShot.Play(Sounds.Whoosh);
        yield return 0.6f;

        LitterBagAnim.Enabled = true;
        SoundLitter.Play();
        yield return 0.3f;

        End(Emptying());
    }

    private IEnumerable<Wait> Emptying()
    {
        LitterSp.FadeTo(1, Filling);
        yield return Filling + 0.2f;

        SoundLitter.Stop();
        foreach (var wait in FinishBehindFade(LitterBag.Hide))
        {
            yield return wait;
        }
    }
}
