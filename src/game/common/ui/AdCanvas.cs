namespace GoodAsNew.Common;

/// <summary>The end-of-task badge in the top corner: a cup, with Continue beside it. It opens in the middle of play and holds nothing up.</summary>
public sealed class AdCanvas : Component
{
    private const float CupFill = 0.646f;

    public static AdCanvas _instance => Run.Current.Require<AdCanvas>();

    public required Sprite _CupImg { get; init; }
    public required Node ContinueBtn { get; init; }

    public static void Build(Node ui)
    {
        var corner = ui.Add(new Node { Position = Anchors.TopRightButton });
        var button = Buttons.Worded(corner, "Continue", null, new(-128, 0), go: false, height: 56).Hidden();
        var badge = corner.Stack(UiArt.Badge);
        var cup = badge.Stack(UiArt.Cup);
        badge.Stack(UiArt.CupLine);
        (cup.FillFrom, cup.Fill) = (Side.Bottom, 0);
        badge.Attach(new AdCanvas { _CupImg = cup, ContinueBtn = button.OnClick(button.Hide) });
    }

    public void OpenPanel()
    {
        _CupImg.Fill = CupFill;
        ContinueBtn.Show();
        Node.Scaled(1.3f).ScaleTo(1, 0.5f).Eased(Ease.OutBounce);
    }
}
