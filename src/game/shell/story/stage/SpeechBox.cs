/*
 * Shows a spoken line in a bubble and aims its tail at the speaker. Say measures where the speaker
 * stands from the box's present Position, so a box must be placed before it speaks. The returned
 * tween lets a cut-scene chain what follows the line.
 */
using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>A speech bubble that pops up with its tail towards the speaker.</summary>
public sealed class SpeechBox : Node
{
    private const float TailReach = 110;

    private static readonly float TailRoot = StoryArt.SpeechTail.Place.Y - StoryArt.Speech.Place.Y;

    private readonly Sprite tail;
    private readonly Label text;

    public SpeechBox()
    {
        this.Stack(StoryArt.Speech);
        tail = this.Stack(StoryArt.SpeechTail);
        text = Add(Labels.Body("", 27, 330));
        Hide();
    }

    public Tween Say(Figure speaker, string line, float seconds)
    {
        // Offset from the box to the speaker in canvas units, measured once, so the tail doesn't
        // follow later movement.
        var towards = Run.Scene.Camera.ToScreen(speaker.WorldPosition) - Canvas.Centre - Position;
        // A speaker 183 to the right and 591 below gives scale (-1, 1) and X held at 110; one
        // above flips the tail to the bubble's top edge.
        tail.Scale = new(towards.X > 0 ? -1 : 1, towards.Y > 0 ? -1 : 1);
        tail.Position = new(Math.Clamp(towards.X, -TailReach, TailReach), TailRoot * tail.Scale.Y);
        Show();
        SetScale(0.6f);
        this.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        return speaker.Say(text, line, seconds);
    }
}
