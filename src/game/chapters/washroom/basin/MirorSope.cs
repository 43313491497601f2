/*
 * Lathers the mirror with the soap that Arrive brings in.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>A bar of soap lathers the dirty mirror all over.</summary>
public sealed class MirorSope : MirrorStep
{
    public required Sprite TargetImage { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        // Arrive is an iterator, so its body runs only as this loop pulls it; a bare call would
        // neither show nor arm the soap.
        foreach (var wait in Arrive())
        {
            yield return wait;
        }

        RestoreTexture(Mask);
        Listen(EarseAmount);
        OpenPanel();
        yield return 1.2f;
        (TargetImage.Colour, TargetImage.Alpha) = (Colour.White, 1);
    }

    protected override IEnumerable<Wait> Completion() => Leave(Sope, "MirorSope", panel: false);
}
