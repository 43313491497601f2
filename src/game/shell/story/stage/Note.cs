using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>A slip of paper at the top of the screen, on which a line is typed while a voice reads it.</summary>
public sealed class Note : Node
{
    private static readonly Vector2 Place = new(0, 418);

    private readonly Sprite paper;
    private readonly Label text;

    public Note()
    {
        paper = this.Stack(StoryArt.Note, Place).Hidden();
        text = paper.Add(Labels.Body("", 31, 590));
        Voice = Add(new Sound());
    }

    public Sound Voice { get; }

    public Tween Tell(string line, float seconds, SoundClip voice)
    {
        paper.Show();
        Voice.Play(voice);
        return text.Type(line, seconds).Then(Voice.Stop);
    }

    public void Clear()
    {
        text.Text = "";
        paper.Hide();
        Voice.Stop();
    }
}
