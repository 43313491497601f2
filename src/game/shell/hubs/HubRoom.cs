using GoodAsNew.Common;

namespace GoodAsNew.Shell;

/// <summary>A whole room with the work done so far, without people or buttons: its hub and its story both show it.</summary>
public abstract class HubRoom : Node
{
    protected HubRoom() => Scene.Current.World.Add(this);

    public bool IsDone(string key) => Run.Preferences.IsSet(key);

    protected Sprite Draw(Picture picture, Node? parent = null) => (parent ?? this).Place(new Sprite(picture));

    protected Node Group(params Picture[] pictures)
    {
        var group = Add(new Node());
        Array.ForEach(pictures, picture => Draw(picture, group));
        return group;
    }

    /// <summary>Twinkles over a job's result on the first visit after it. The node's name is the key that remembers this.</summary>
    protected Node FinalPar(string job, Rect area)
    {
        var node = Add(new Node { Name = job + "FinalPar", Shown = false });
        var sparkles = Effects.Make(Effects.Sparkles with { Area = area.Size, Seconds = 1.6f }, node, area.Centre);
        return node.With(new FinalShowParticle { _Effect = sparkles });
    }
}
