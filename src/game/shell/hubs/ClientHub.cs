namespace GoodAsNew.Shell;

/// <summary>A client's hub: its jobs, with a Play button that the hub's displays can hold back through a key.</summary>
public abstract class ClientHub(string scene, string progressKey, string gateKey)
    : RatingHub(new(scene, progressKey, Wait: 0.5f) { ReportsSessionStart = false, ResetsClock = true }, milestone: 4)
{
    public void PlayBtnArrive()
    {
        Preferences.SetInt(gateKey, 1);
        if (!IsAtEnd)
        {
            OfferPlay();
        }
    }

    protected override void Prepare()
    {
        if (!Preferences.Has(gateKey))
        {
            Preferences.SetInt(gateKey, 1);
        }
    }

    protected override void Decide()
    {
        if (Preferences.IsSet(gateKey))
        {
            PlayBtnArrive();
        }
    }
}
