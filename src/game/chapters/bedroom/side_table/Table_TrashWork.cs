using GoodAsNew.Common;

namespace GoodAsNew.Bedroom;

/// <summary>The rubbish on and round the side table goes into the bin, one piece at a time.</summary>
public sealed class Table_TrashWork() : TrashToBin(new("TrashClean", Radius: 2, FlightOrder: 43) { EntryWait = 0.7f, Shrink = (1, 0.5f), SinkTo = 0 })
{
    public required Sound TrashSound { get; init; }

    protected override ToolDrag NewDrag() => new Table_TrashDrag { Breathing = 0.05f, DropsCollider = true };

    protected override void PlayLandingSound(Sprite piece)
    {
        if (!TrashSound.IsPlaying)
        {
            TrashSound.Play();
        }
    }

    private sealed class Table_TrashDrag : ToolDrag;
}
