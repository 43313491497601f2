using GoodAsNew.Common;

namespace GoodAsNew.Washroom;

/// <summary>The new tap comes up on a tray, and the player carries it to its place on the wall over the tub.</summary>
public sealed class FixTab() : PartPlacing(new(Radius: 2, HeldScale: 0.9f, RestScale))
{
    public const float RestScale = 0.7f;

    /// <summary>Lets the scene go on as though the tap were in.</summary>
    public void LoadCompleteEffect() => Finish(null, panel: false);

    protected override void Armed() => OpenPanel();

    protected override IEnumerable<Wait> Placed()
    {
        Cheer();
        yield return PopIn();
        Part.Hide();
        LoadCompleteEffect();
    }
}
