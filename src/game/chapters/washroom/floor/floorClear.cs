using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The cloth wipes the soapy water off the floor until it is dry; then the floor's new tiles are offered.</summary>
public sealed class floorClear : ScratchStep
{
    public required Sprite Sope { get; init; }

    /// <summary>The wet floor, which is opaque once the cloth is in the hand.</summary>
    public required Sprite DirtSp { get; init; }

    public required Particles BlowerPar { get; init; }
    public required Sound ToolSound { get; init; }

    /// <summary>The tile patterns; the scene ends through them.</summary>
    public required Chooser tileBtns { get; init; }

    /// <summary>Kept hidden by this scene.</summary>
    public Node? RepairBtn { get; init; }

    public float EarseAmount { get; init; } = 0.5f;

    /// <summary>The last erased fraction that the mask reported.</summary>
    public float _progress => Mask.Erased;

    /// <summary>The wipe has no start of its own: the scene starts it.</summary>
    public void ShowSope() => Activate();

    /// <summary>Offers the tile patterns.</summary>
    public void Complete() => tileBtns.SlideIn();

    protected override IEnumerable<Wait> Begin()
    {
        Sope.Show();
        ToolSound.Play();
        yield return BringIn(Sope);
        OpenPanel();
        Arm(Sope, new DragObjOven());
        Listen(EarseAmount);
        After(0.5f, () => DirtSp.Alpha = 1);
    }

    protected override void Stroked()
    {
        if (!BlowerPar.IsPlaying)
        {
            BlowerPar.PlayAt(Sope.ToWorld(Sope.Picture.End));
        }
    }

    protected override IEnumerable<Wait> Completion()
    {
        BlowerPar.Stop();
        return Leave(Sope, "WaterClean", panel: false);
    }
}
