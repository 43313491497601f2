using GoodAsNew.Common;
using GoodAsNew.Shell;

namespace GoodAsNew.Lawn;

/// <summary>
/// The bird cage: dirty until its job; then clean, and on the first visit after it the camera closes in on the cage and offers its
/// flowers and then its roof, which every later visit shows.
/// </summary>
/// <remarks>Play waits until the roof is confirmed: the visit that closes in clears "LawnPlayBtn", and the roof's confirm, wired
/// by the hub, gives it back.</remarks>
public sealed class CageHandler : RoomDisplay
{
    /// <summary>The camera's view of the cage while its choosers are open.</summary>
    public const float ChoosersSize = 4.6f;

    public static readonly Vector2 ChoosersView = new(-2.93f, 0);

    private const float ZoomSeconds = 0.5f, PanelSeconds = 0.4f, GrowSeconds = 0.3f;

    public required Camera _cam { get; init; }
    public required Node DirtyCage { get; init; }
    public required Node CleanCage { get; init; }

    public required Chooser FlowersPanel { get; init; }
    public required Chooser RoofPanel { get; init; }

    /// <summary>The flowers at the cage's foot, transparent and small until one is chosen.</summary>
    public required Sprite _flowers { get; init; }

    public required Picture[] FlowerSp { get; init; }

    /// <summary>The cage's roof, transparent and small until one is chosen.</summary>
    public required Sprite _roof { get; init; }

    public required Picture[] roofSp { get; init; }

    /// <summary>Whether this visit offers the choosers.</summary>
    public bool IsChoosing { get; private set; }

    public void FlowersClick(int i)
    {
        Preferences.SetInt(LawnKeys.FlowerCage, i);
        Grow(_flowers, FlowerSp, i);
    }

    public void RoofPanelWork() => RoofPanel.SlideIn(Chooser.OpenY, PanelSeconds);

    public void RoofClick(int i)
    {
        Preferences.SetInt(LawnKeys.RoofCage, i);
        Grow(_roof, roofSp, i);
    }

    public void RoofNext() => Preferences.SetInt(LawnKeys.CageOneTime, 1);

    protected override void Start()
    {
        if (!IsDone)
        {
            return;
        }

        if (Preferences.GetInt(LawnKeys.CageOneTime) != 0)
        {
            Grow(_flowers, FlowerSp, Preferences.GetInt(LawnKeys.FlowerCage));
            Grow(_roof, roofSp, Preferences.GetInt(LawnKeys.RoofCage));
        }
        else
        {
            IsChoosing = true;
            Preferences.SetInt(Keys.LawnPlayBtn, 0);
            _cam.ZoomTo(ChoosersSize, ZoomSeconds);
            _cam.MoveTo(ChoosersView, ZoomSeconds);
            FlowersPanel.SlideIn(Chooser.OpenY, PanelSeconds);
        }

        DirtyCage.Hide();
        CleanCage.Show();
        Celebrate();
    }

    /// <summary>Shows a design: it fades in and bounces up to its full size.</summary>
    private static void Grow(Sprite part, Picture[] designs, int design)
    {
        part.Show();
        part.Picture = designs.Variant(design);
        part.FadeTo(1, GrowSeconds);
        part.ScaleTo(1, GrowSeconds).Eased(Ease.OutBounce);
    }
}
