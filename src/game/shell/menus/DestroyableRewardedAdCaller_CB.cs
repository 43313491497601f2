using GoodAsNew.Common;
using GoodAsNew.Services;

namespace GoodAsNew.Shell;

/// <summary>A badge that locks the button under it until the player has watched an ad, and then presses it.</summary>
public sealed class DestroyableRewardedAdCaller_CB : Component
{
    /// <summary>The ad's placement name.</summary>
    public required string Desciption { get; init; }

    private Button Locked => Node.Parent?.Get<Button>() ?? throw new InvalidOperationException("The badge isn't on a button.");

    /// <summary>Puts a badge on a chooser's slot.</summary>
    public static void Lock(Node slot, string placement)
    {
        var badge = new DestroyableRewardedAdCaller_CB { Desciption = placement };
        Buttons.Make(slot, MenusArt.AdBadge, badge.CallRewardedVideo).With(badge);
    }

    public void CallRewardedVideo()
    {
        if (Outside.Current.Device.IsOnline)
        {
            AdsManager.Instance.ShowRewarded(VideoWatches, Desciption);
        }
        else
        {
            MobileToast.Show("No, Network Available", isLong: true);
        }
    }

    public void VideoWatches()
    {
        if (!Node.IsDestroyed)
        {
            Locked.Enabled = true;
            Locked.Click();
            Node.Hide();
            Node.Destroy();
        }
    }

    protected override void Shown() => Locked.Enabled = false;
}
