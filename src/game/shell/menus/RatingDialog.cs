using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>Five stars and a way to say no, low on the screen so that the room stays in view.</summary>
public sealed class RatingDialog : Dialog
{
    public RatingDialog(Node parent, Node playBtn) : base(parent, "Having Fun?", new(620, 320), dims: false)
    {
        Y = -460;
        Sprite[] faces = [.. Enumerable.Range(0, 5).Select(_ => new Sprite(MenusArt.EmptyStar))];
        var thanks = Body.Add(Labels.Title("Thank you!", 54).At(new(0, 40)).Hidden());

        // Not on the panel, whose hiding would cut the store's review short.
        var review = parent.Attach(new InAppReviewManager
        {
            AllStars = faces,
            GoldStar = MenusArt.GoldStar,
            ThanksText = thanks,
            _Panel = this,
            PlayBtn = playBtn,
        });
        NoThanks = Buttons.Worded(Body, "No Thanks", review.NoThanks_Click, new(0, -76), go: false, height: 76);
        Stars = [.. faces.Select((face, index) =>
            Buttons.Make(Body, face, face.Picture.Bounds.Grown(8), () => review.StarsClick(index), new((index - 2) * 104, 36)).OnClick(NoThanks.Hide))];
    }

    public Node[] Stars { get; }
    public Node NoThanks { get; }
}
