using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>A strainer scoops the scraps off the water and carries them away.</summary>
public sealed class KitchenRacketWork() : PiecePicking(new("WaterDirt", Reach) { Needed = 8, ExitPower = 1 })
{
    /// <summary>How near a scrap the strainer's ring must come.</summary>
    private const float Reach = 1;

    private static readonly Rect Bowl = new(-0.5f, -0.3f, 0.5f, 0.3f);

    public required Node Racket { get; init; }

    /// <summary>The scraps on the water.</summary>
    public required Sprite[] DraggableTrash { get; init; }

    public required Sound TrashSound { get; init; }
    public required Particles Splash { get; init; }

    protected override Node Tool => Racket;

    protected override IEnumerable<Sprite> Pieces => DraggableTrash;

    protected override ToolDrag NewDrag() => new KitchenRacketDrag { Breathing = 0.06f };

    protected override IEnumerable<Wait> Taking(Sprite scrap)
    {
        Splash.PlayAt(scrap.WorldPosition);
        Racket.Place(scrap).Order = 51;
        WaterFloat.Remove(scrap);
        scrap.JumpTo(Dice.Within(Bowl), 1, 0.5f);
        TrashSound.KeepPlaying();
        Haptics.SoftImpact();
        yield break;
    }

    protected override IEnumerable<Wait> Leaving()
    {
        yield return 0.8f;
    }

    private sealed class KitchenRacketDrag : ToolDrag;
}
