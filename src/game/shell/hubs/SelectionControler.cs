using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>The living room's hub: five jobs, and then the way on to the next chapter.</summary>
public sealed class SelectionControler() : RatingHub(new(SceneNames.Selection, Keys.Level, Wait: 2.1f) { ResetsClock = true }, milestone: 1)
{
    public required Node[] GarbageItems { get; init; }

    public override void PlayClick()
    {
        if (!IsAtEnd)
        {
            base.PlayClick();
            return;
        }

        // The living room's story has been told and would only lead back here.
        NewLevels_Data._instance.GoOnFrom(SceneNames.LivingroomStory);
    }

    protected override void Prepare() => GarbageItems.HideAll();

    protected override void Decide()
    {
        if (!IsAtEnd)
        {
            OfferPlay();
        }
        else if (Preferences.IsSet(Keys.StoryPlayAlready))
        {
            PlayBtn.Show();
        }
        else
        {
            NextModeBtn();
        }
    }
}
