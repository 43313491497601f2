namespace GoodAsNew.Engine;

/// <summary>A place in a scene's tree, with children and components.</summary>
public partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool shown = true;
    private int? order, depth;

    public string Name { get; set; } = "";
    public string Tag { get; set; } = "";
    public Run Run { get; private init; } = Run.Current;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public Layer Layer => Parent?.Layer ?? RootOf ?? Layer.World;

    /// <summary>The node's own switch. Hiding it also hides its children and stops their components.</summary>
    public bool Shown
    {
        get => shown;
        set
        {
            var wasActive = IsActive;
            shown = value;
            Refresh();
            if (wasActive && !IsActive)
            {
                Run.Scripts.EndHiddenRoutines();
                Run.Input.Check();
            }
        }
    }

    /// <summary>Whether the node and all its ancestors are shown.</summary>
    public bool IsActive { get; private set; }

    /// <summary>True from the call to <see cref="Destroy"/>, although the node only goes at the end of the frame.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Higher orders are in front, for drawing and for picking. Until it is set, a node has its parent's.</summary>
    public int Order
    {
        get => order ?? Parent?.Order ?? 0;
        set => order = value;
    }

    /// <summary>Breaks ties between equal orders: higher is in front. A sprite's is its place in its sheet, any other node's its parent's.</summary>
    public int Depth
    {
        get => depth ?? Parent?.Depth ?? 0;
        set => depth = value;
    }

    /// <summary>Fades the node together with its children.</summary>
    public float Opacity { get; set; } = 1;

    private Layer? RootOf { get; init; }

    public void Show() => Shown = true;

    public void Hide() => Shown = false;

    /// <summary>Hides and shows the node, so that whatever plays on being shown plays again.</summary>
    public void Reshow()
    {
        Hide();
        Show();
    }

    /// <summary>Gives up the node's own order and depth, so that it is drawn just above its parent and earlier siblings.</summary>
    public void FollowParentOrder() => (order, depth) = (null, null);

    /// <summary>Adds a child, whose position then counts from this node.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.Refresh();
        return child;
    }

    /// <summary>Adds a child, or takes it from another parent, and leaves it where it is on screen.</summary>
    public T Place<T>(T child) where T : Node
    {
        child.TakePose(child.WorldMatrix, this);
        return Add(child);
    }

    public T Attach<T>(T component) where T : Component
    {
        components.Add(component);
        component.Join(this);
        return component;
    }

    /// <summary>The node's first component of this type that hasn't been destroyed.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found && !component.IsDestroyed)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This node and everything below it.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public void Destroy()
    {
        if (!IsDestroyed)
        {
            IsDestroyed = true;
            Run.Scripts.Discard(this);
        }
    }

    public override string ToString() => Name != "" ? Name : GetType().Name;

    internal static Node Root(Run run, string name, Layer layer, bool shown = true) =>
        new() { Run = run, Name = name, RootOf = layer, Shown = shown };

    internal void Forget(Component component) => components.Remove(component);

    internal void Remove()
    {
        Hide();
        IsDestroyed = true;
        while (children.Count > 0)
        {
            children[^1].Remove();
        }

        while (components.Count > 0)
        {
            components[^1].Remove();
        }

        Parent?.children.Remove(this);
    }

    internal void AdvanceAll()
    {
        if (!IsActive)
        {
            return;
        }

        Advance();
        for (var i = 0; i < children.Count; i++)
        {
            children[i].AdvanceAll();
        }
    }

    /// <summary>For kinds of node that move on by themselves, once a frame while they are active.</summary>
    private protected virtual void Advance()
    {
    }

    private protected virtual void ActiveChanged()
    {
    }

    private void Refresh()
    {
        var active = shown && (Parent?.IsActive ?? RootOf != null);
        if (active == IsActive)
        {
            return;
        }

        IsActive = active;
        ActiveChanged();
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Refresh();
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].Refresh();
        }
    }
}
