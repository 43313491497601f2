namespace GoodAsNew.Common;

/// <summary>
/// The end-of-task badge in the top corner: a cup, with Continue beside it. It opens in the middle of play and holds nothing up;
/// Continue tucks the button under the cup and shows the hint of the work that is under way.
/// </summary>
public sealed class AdCanvas : Component
{
    private const float CupFill = 0.646f;
    private const float TuckSeconds = 0.25f;

    /// <summary>Where Continue stands, beside the cup.</summary>
    private static readonly Vector2 Beside = new(-128, 0);

    public static AdCanvas _instance => Run.Current.Require<AdCanvas>();

    public required Sprite _CupImg { get; init; }
    public required Node ContinueBtn { get; init; }

    public static void Build(Node ui)
    {
        var corner = ui.Add(new Node { Position = Anchors.TopRightButton });
        var button = Buttons.Worded(corner, "Continue", null, Beside, go: false, height: 56).Hidden();
        var badge = corner.Stack(UiArt.Badge);
        var cup = badge.Stack(UiArt.Cup);
        badge.Stack(UiArt.CupLine);
        (cup.FillFrom, cup.Fill) = (Side.Bottom, 0);
        var canvas = badge.Attach(new AdCanvas { _CupImg = cup, ContinueBtn = button });
        button.OnClick(canvas.Continue);
    }

    /// <summary>Tucks the button away under the cup, which nods, and plays the hint of every step that waits for the player.</summary>
    public void Continue()
    {
        ContinueBtn.MoveTo(default, TuckSeconds).Eased(Ease.InBack);
        ContinueBtn.ScaleTo(0.2f, TuckSeconds).Eased(Ease.InBack).Then(() => PutBack().Hide());
        Node.ScaleTo(1.15f, TuckSeconds / 2).Looped(2, Loop.Yoyo);
        foreach (var step in Scene.Components<Step>().Where(static step => step.IsUnderWay).ToList())
        {
            step.PlayHint();
        }
    }

    public void OpenPanel()
    {
        _CupImg.Fill = CupFill;
        PutBack().Show();
        Node.Scaled(1.3f).ScaleTo(1, 0.5f).Eased(Ease.OutBounce);
    }

    private Node PutBack()
    {
        ContinueBtn.KillTweens();
        (ContinueBtn.Position, ContinueBtn.Scale) = (Beside, Vector2.One);
        return ContinueBtn;
    }
}
