using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>What every story shows over its picture: the black cover, the note, Tap and Skip, with the music box playing.</summary>
public sealed class StoryStage : Node
{
    private static readonly Vector2 TapPlace = new(226, -570), SkipPlace = new(266, 578);

    public StoryStage()
    {
        BlackImg = Covers.Black().Faded(1);
        Note_txt = Add(new Note());
        TapBtn = AddButton(StoryArt.Tap, TapPlace);
        TapPage = TapAnywhere.Spread(this, TapBtn);
        SkipBtn = AddButton(StoryArt.Skip, SkipPlace);
        TapBtn.Node.Attach(new scaleEffect());
        TapBtn.Withdraw();
        SkipBtn.Withdraw();
        Add(new Sound(Sounds.StoryTune) { Volume = 0.22f, PlaysWhenShown = true });
    }

    public Block BlackImg { get; }
    public Note Note_txt { get; }
    public Button TapBtn { get; }

    /// <summary>The whole page, which answers as Tap does while Tap is offered.</summary>
    public Node TapPage { get; }
    public Button SkipBtn { get; }

    public Button AddButton(Picture face, Vector2 at) => Buttons.Make(this, face, null, at).Get<Button>()!;

    /// <summary>A speech box for a place on the canvas, hidden until someone speaks.</summary>
    public SpeechBox Speech(Vector2 at) => Add(new SpeechBox().At(at));
}
