namespace GoodAsNew.Engine;

/// <summary>One screen of the game. A subclass is its wiring: it builds the nodes, which all wake together afterwards.</summary>
public abstract class Scene
{
    public static Scene Current => Run.Current.Scene;

    public string Name { get; private set; } = "";
    public Run Run { get; private set; } = null!;
    public Node World { get; private set; } = null!;
    public Node Ui { get; private set; } = null!;
    public Camera Camera { get; private set; } = null!;

    /// <summary>Every component of this type, awake or not, in the order of the tree.</summary>
    public IEnumerable<T> Components<T>() => Nodes().SelectMany(node => node.Components).OfType<T>();

    public IEnumerable<Node> Nodes() => World.Tree().Concat(Ui.Tree());

    internal void Open(Run run, string name)
    {
        (Run, Name) = (run, name);
        World = Node.Root(run, "World", Layer.World, shown: false);
        Ui = Node.Root(run, "Ui", Layer.Ui, shown: false);
        Camera = World.Add(new Camera());
        run.Guard(this, static scene => scene.Build());
        World.Show();
        Ui.Show();
    }

    protected abstract void Build();

    /// <summary>A sprite where its sheet has it, in the world or under a parent.</summary>
    protected Sprite Sprite(Picture picture, Node? parent = null) => (parent ?? World).Place(new Sprite(picture));

    protected Sprite[] Sprites(IEnumerable<Picture> pictures, Node? parent = null) => [.. pictures.Select(picture => Sprite(picture, parent))];

    /// <summary>An empty node: a parent for others, or a point that scripts measure to.</summary>
    protected Node Group(Vector2 at = default, Node? parent = null) => (parent ?? World).Place(new Node { Position = at });

    protected Sound Sound(SoundClip clip, float volume = Engine.Sound.UsualVolume) => World.Add(new Sound(clip) { Volume = volume });

    /// <summary>Puts a component on a node of its own.</summary>
    protected T Script<T>(T component) where T : Component => World.Add(new Node { Name = typeof(T).Name }).Attach(component);
}
