using GoodAsNew.Services;

namespace GoodAsNew.Playtest;

// Rewarded ads.
public sealed partial class Player
{
    /// <summary>Presses a button that asks for an ad, and watches the film to its end.</summary>
    public void WatchAd(Node button) => AwaitEnd(OpenAd(button));

    /// <summary>Presses a button that asks for an ad, and closes the film too early for its reward.</summary>
    public void SkipAd(Node button)
    {
        var film = OpenAd(button);
        Wait(2);
        Tap(film.Close.Node);
        AwaitEnd(film);
    }

    private AdFilm OpenAd(Node button)
    {
        Until(() => AdsManager.Instance.HasRewarded, "no ad is ever ready");
        Tap(button);
        Until(() => session.Run.Find<AdFilm>() != null, $"{button} shows no ad", seconds: 3);
        return session.Run.Require<AdFilm>();
    }

    private void AwaitEnd(AdFilm film) => Until(() => film.IsDestroyed, "the ad never ends");
}
