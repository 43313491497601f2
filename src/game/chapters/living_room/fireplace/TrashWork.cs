using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The rubbish round the hearth goes into the bin.</summary>
public sealed class TrashWork() : TrashToBin(new("TrashClean", Radius: 2, FlightOrder: 43) { EntryWait = 0.7f })
{
    /// <summary>The name of the piece that lands with <see cref="TrashSound"/>.</summary>
    public const string Bottle = "Bottle";

    public required Sound TrashSound { get; init; }

    protected override ToolDrag NewDrag() => new TrashDrag { Breathing = 0.05f, DropsCollider = true };

    protected override void PlayLandingSound(Sprite piece)
    {
        if (piece.Name == Bottle)
        {
            TrashSound.Play();
        }
        else
        {
            PlayRandomTrash();
        }
    }

    private sealed class TrashDrag : ToolDrag;
}
