using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>What every story shows over its picture: the black cover, the note, Tap and Skip, with the music box playing.</summary>
public sealed class StoryStage : Node
{
    public static readonly Colour Ink = Colour.Hex(0x5a3524);

    private static readonly Vector2 TapPlace = new(226, -570), SkipPlace = new(266, 584);

    public StoryStage()
    {
        BlackImg = Add(new Block(Canvas.Area) { Colour = Colour.Black });
        Note_txt = Add(new Note());
        TapBtn = Widgets.Button(this, StoryArt.Tap, TapPlace);
        SkipBtn = Widgets.Button(this, StoryArt.Skip, SkipPlace);
        TapBtn.Node.Attach(new scaleEffect());
        TapBtn.Withdraw();
        SkipBtn.Withdraw();
        Add(new Sound(Sounds.StoryTune) { Volume = 0.22f, PlaysWhenShown = true });
    }

    public Block BlackImg { get; }
    public Note Note_txt { get; }
    public Button TapBtn { get; }
    public Button SkipBtn { get; }

    /// <summary>A speech box for a place on the canvas, hidden until someone speaks.</summary>
    public SpeechBox Speech(Vector2 at) => Add(new SpeechBox().At(at));
}
