using GoodAsNew.LivingRoom;
using GoodAsNew.Services;
using GoodAsNew.Shell;

namespace GoodAsNew.Playtest;

/// <summary>After the wall job, picks a rug and a picture, and watches an ad for the locked lamps.</summary>
public sealed class SelectionWalkthrough() : HubWalkthrough(SceneNames.Selection)
{
    protected override void Decorate(Player player)
    {
        if (player.Find<WallSelectionScene>().Bars is not [Chooser { IsActive: true } rugs, Chooser frames, Chooser lamps])
        {
            return;
        }

        player.Step("Rug", () => player.Choose(rugs, 1));
        player.Step("Frame", () => player.Choose(frames, 1));
        player.Step("Unlock", () => player.Tap(player.Find<DestroyableRewardedAdCaller_CB>().Node));
        player.Wait(1);
        if (player.Session.Run.Find<AdFilm>() is not { } film)
        {
            // There is no ad to be had, so the badge stays.
            player.Step("Lamps", () => player.Choose(lamps, 1));
            return;
        }

        player.Until(() => film.Node.IsDestroyed, "the ad never ends");
        player.Step("Lamps", () => player.Tap(lamps.Ok));
    }
}
