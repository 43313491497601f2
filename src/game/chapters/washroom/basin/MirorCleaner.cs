using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>A cloth wipes the soap and the dirt off the mirror, which is clear again.</summary>
public sealed class MirorCleaner : MirrorStep
{
    public required Sprite targetImage { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        foreach (var wait in Arrive())
        {
            yield return wait;
        }

        OpenPanel();
        Listen(EarseAmount);
        yield return 1;
        (targetImage.Colour, targetImage.Alpha) = (Colour.White, 1);
    }

    protected override IEnumerable<Wait> Completion() => Leave(Sope, "CleanMiror", panel: false);
}
