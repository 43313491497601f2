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

    /// <summary>The hand points from the glass where it lies in the tray, by the point that is tested, to its place.</summary>
    protected override void Armed() => DragHint?.Get<HandHint>()?.Aim(Part.ToWorld(Part.Picture.End), Slot.WorldPosition);

    protected override IEnumerable<Wait> Placed()
    {
        OneShot.Play(Sounds.GlassPiece);
        yield return PopIn();
        Cheer();
        LoadCompleteEffect();
    }

    private void LoadCompleteEffect() => Finish(label: null, panel: false);
}
