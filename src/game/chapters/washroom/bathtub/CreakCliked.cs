using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>A tap on the crack in the tub's side opens it close up.</summary>
public sealed class CreakCliked : TapStep
{
    public required Collider Area { get; init; }
    public required Sprite Creak { get; init; }
    public required Node CreakPanle { get; init; }
    public required Node hand { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        yield return Tap(Node.Attach(Area), hand, Creak);
        CreakPanle.Scaled(0).Show();
        OneShot.Play(Sounds.Pop);
        yield return CreakPanle.ScaleTo(1, 0.4f).Eased(Ease.OutBack);
        OpenPanel();
        Finish(null, panel: false);
    }
}
