/*
 * Handles the player's answer to the rating panel. Stars and no thanks both pass through Answer,
 * which lets only the first press act. A star press then runs Next, which thanks the player and,
 * for a high rating, starts the store's review beside it. Both answers end in GiveWay, which swaps
 * the panel for Play.
 */
using GoodAsNew.Common;
using GoodAsNew.Services;

namespace GoodAsNew.Shell;

/// <summary>Takes the player's stars or their no thanks, once, and then gives way to Play.</summary>
public sealed class InAppReviewManager : Component
{
    private const string Ratings = "Ratings";

    private bool answered;

    public required Sprite[] AllStars { get; init; }
    public required Picture GoldStar { get; init; }
    public required Node ThanksText { get; init; }
    public required Node _Panel { get; init; }
    public required Node PlayBtn { get; init; }

    /// <param name="a">The star's index, from 0. The report counts the same way.</param>
    public void StarsClick(int a)
    {
        if (Answer())
        {
            // The end of the range is exclusive, hence the added 1: a press on index 2 gilds stars
            // 0, 1 and 2.
            foreach (var star in AllStars[..(a + 1)])
            {
                star.Picture = GoldStar;
            }

            Play(Next(a));
        }
    }

    public void NoThanks_Click()
    {
        if (Answer())
        {
            AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, Ratings, "NoThanks");
            GiveWay();
        }
    }

    public void CallRateUs() => Play(Review());

    /// <summary>
    /// Marks the rating as done at each call but returns true only for the first, so a later press
    /// changes nothing on screen.
    /// </summary>
    private bool Answer()
    {
        var first = !answered;
        answered = true;
        Preferences.SetInt(Keys.IsRating, 1);
        return first;
    }

    private IEnumerable<Wait> Next(int a)
    {
        yield return 0.5f;
        AllStars.HideAll();
        ThanksText.Show();
        // Indexes 3 and 4, the fourth and fifth stars, ask for a review. It plays as its own
        // routine, so the thanks and the report don't wait for the store.
        if (a > 2)
        {
            CallRateUs();
        }

        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, Ratings, $"{a} Stars");
        yield return 0.8f;
        GiveWay();
    }

    private IEnumerable<Wait> Review()
    {
        var store = Outside.Current.Review;
        var request = store.Request();
        yield return Wait.Until(() => request.IsCompleted);
        // With no review info there is nothing to launch. After a star press, Next still closes
        // the panel.
        if (request.Result is not { } info)
        {
            yield break;
        }

        yield return 0.1f;
        var launch = store.Launch(info);
        yield return Wait.Until(() => launch.IsCompleted);
        if (launch.Result)
        {
            GiveWay();
        }
    }

    private void GiveWay()
    {
        PlayBtn.Show();
        _Panel.Hide();
    }
}
