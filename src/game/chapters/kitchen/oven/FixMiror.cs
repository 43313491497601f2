using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>A new glass top goes from the tray onto the hob.</summary>
public sealed class FixMiror() : PartPlacing(new(Radius: 2, HeldScale: 0.9f, RestScale: RestScale))
{
    public const float RestScale = 0.7f;

    protected override IEnumerable<Wait> Begin()
    {
        OpenPanel();
        return base.Begin();
    }

    protected override IEnumerable<Wait> Placed()
    {
        OneShot.Play(Sounds.GlassPiece);
        yield return PopIn();
        Cheer();
        LoadCompleteEffect();
    }

    private void LoadCompleteEffect() => Finish(label: null, panel: false);
}
