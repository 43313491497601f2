using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>A speech bubble that pops up with its tail towards the speaker.</summary>
public sealed class SpeechBox : Node
{
    private const float TailReach = 110;

    private readonly Sprite tail;
    private readonly Label text;

    public SpeechBox()
    {
        this.Stack(StoryArt.Speech);
        tail = this.Stack(StoryArt.SpeechTail, StoryArt.SpeechTail.Place - StoryArt.Speech.Place);
        text = Add(Labels.Body("", 27, 330));
        Hide();
    }

    public Tween Say(Figure speaker, string line, float seconds)
    {
        var towards = Run.Scene.Camera.ToScreen(speaker.WorldPosition).X - Canvas.Centre.X - X;
        (tail.X, tail.FlipX) = (Math.Clamp(towards, -TailReach, TailReach), towards > 0);
        Show();
        SetScale(0.6f);
        this.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        return speaker.Say(text, line, seconds);
    }
}
