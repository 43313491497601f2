/*
 * Stands in for the direct ad network. Load decides from the settings whether there is an ad and
 * hands it to the caller, who shows it by its own Show. That plays the film, then reports payment,
 * reward and closing in this order.
 */
namespace GoodAsNew.Services;

/// <summary>Shows the game's own film as its ad.</summary>
internal sealed class LocalDirectNetwork(Machine machine, StandInSettings settings) : StandIn("direct", machine), IDirectNetwork
{
    public void SetAudience(bool childDirected, bool underAgeOfConsent) => Record("audience", new { childDirected, underAgeOfConsent });

    public void Start(DirectOptions options, Action started)
    {
        Record("start", options);
        Soon(() => CallBack(started));
    }

    public void Load(string unit, AdRequest request, Action<IDirectAd?, string?> ended)
    {
        Record("load", new { unit, extras = request.Extras });
        // The amount is handed over in millionths: a revenue of 0.0125 becomes 12500.
        var value = new AdValue((long)Math.Round((double)settings.Revenue * 1e6), settings.Currency);
        // An ad needs both settings; otherwise the caller gets null and an error text. This is
        // settled at the request, before the callback is queued.
        var ad = settings is { Online: true, DirectFills: true } ? new Ad(this, unit, value) : null;
        Soon(() => CallBack(() => ended(ad, ad == null ? "There is no ad to show." : null)));
    }

    private sealed class Ad(LocalDirectNetwork network, string unit, AdValue value) : IDirectAd
    {
        public event Action<AdValue?>? Paid;
        public event Action? Closed;

        public bool CanShow { get; private set; } = true;

        public void Show(Action earned)
        {
            network.Record("show", new { unit });
            // Cleared before the film starts, so that the ad no longer counts as ready while it
            // plays or afterwards.
            CanShow = false;
            AdFilm.Show(watched => network.CallBack(() =>
            {
                // Payment doesn't depend on watching the film; only the reward does.
                Paid?.Invoke(value);
                if (watched)
                {
                    earned();
                }

                Closed?.Invoke();
            }));
        }

        public void Discard() => CanShow = false;
    }
}
