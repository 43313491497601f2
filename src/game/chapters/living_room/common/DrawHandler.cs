using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>A layer of dirt comes off under the pointer. It reports nothing: its completion sends the tool away, which does.</summary>
public sealed class DrawHandler : ScratchStep
{
    /// <summary>The erased fraction that is enough.</summary>
    public float fillValue { get; init; } = 0.5f;

    /// <summary>The tool's rubbing loop.</summary>
    public required Sound DustSound { get; init; }

    public required Sound SoundEffect { get; init; }

    /// <summary>Raised at the pointer by each stroke. It should end by itself.</summary>
    public required Particles DustPar { get; init; }

    public void ShowAd() => OpenPanel();

    protected override IEnumerable<Wait> Begin()
    {
        Listen(fillValue);
        if (DragHint != null)
        {
            Remind(DragHint, static () => true).PlayNow();
        }

        yield break;
    }

    protected override void Stroked() => DustPar.KeepPlayingAt(Pointer.World);

    protected override IEnumerable<Wait> Completion()
    {
        DustSound.Stop();
        SoundEffect.Play();
        After(1, ShowAd);
        Finish(null, panel: false);
        yield break;
    }
}
