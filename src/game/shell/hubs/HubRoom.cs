using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>A whole room with the work done so far, without people or buttons: its hub and its story both show it.</summary>
public abstract class HubRoom : Node
{
    private readonly Chapter chapter;

    /// <param name="chapter">The plan whose jobs the room shows.</param>
    protected HubRoom(Chapter chapter)
    {
        this.chapter = chapter;
        Scene.Current.World.Add(this);
    }

    public Chapter Chapter => chapter;

    public bool IsDone(string key) => Run.Preferences.IsSet(key);

    /// <summary>The share of the chapter's jobs that are still to do, from 0 to 1.</summary>
    protected float WorkLeft => (float)chapter.Jobs.Count(job => !IsDone(job.DoneKey)) / chapter.Jobs.Length;

    protected Sprite Draw(Picture picture, Node? parent = null) => (parent ?? this).Place(new Sprite(picture));

    protected Node Group(params Picture[] pictures)
    {
        var group = Add(new Node());
        Array.ForEach(pictures, picture => Draw(picture, group));
        return group;
    }

    /// <summary>
    /// Twinkles over the result of the job that <typeparamref name="TDisplay"/> shows, on the first visit after it.
    /// The node's name, after the job's scene, is the key that remembers this.
    /// </summary>
    protected Node FinalPar<TDisplay>(Rect area)
        where TDisplay : RoomDisplay
    {
        var node = Add(new Node { Name = chapter.ShownBy(typeof(TDisplay)).Scene + "FinalPar", Shown = false });
        var sparkles = Effects.Make(Effects.Sparkles with { Area = area.Size, Seconds = 1.6f }, node, area.Centre);
        return node.With(new FinalShowParticle { _Effect = sparkles });
    }
}
