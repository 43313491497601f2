using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The broken dishes that float in the sink go into the bin.</summary>
public sealed class KitchenTrashWork() : TrashToBin(new("TrashBin", Radius: 1.2f, FlightOrder: 37))
{
    /// <summary>The name of the piece that lands with <see cref="GlassSound"/>.</summary>
    public const string Glass = "5";

    public Sound? PlateSound { get; init; }
    public required Sound GlassSound { get; init; }

    protected override ToolDrag NewDrag() => new KitchenTrashDrag(this);

    protected override void Taking(Sprite piece) => WaterFloat.Remove(piece);

    protected override void PlayLandingSound(Sprite piece)
    {
        if ((piece.Name == Glass ? GlassSound : PlateSound) is { } sound)
        {
            sound.Play();
        }
        else
        {
            PlayRandomTrash();
        }
    }

    private sealed class KitchenTrashDrag(KitchenTrashWork work) : PieceDrag(work);
}
