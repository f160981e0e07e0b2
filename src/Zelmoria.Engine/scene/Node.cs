namespace Zelmoria.Engine.Scene;

/// <summary>A named object of the scene. Children are drawn over their parent, later ones over earlier ones.</summary>
public partial class Node
{
    private readonly List<Node> children = [];
    private Stage? stage;

    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public Stage Stage
    {
        get => stage ?? Parent?.Stage ?? throw new InvalidOperationException($"{Path} is not on a stage.");
        internal set => stage = value;
    }

    /// <summary>An inactive node and everything in it is neither drawn, pressed nor updated.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.Invalidate();
            }
        }
    } = true;

    /// <summary>Whether this node and all its ancestors are active.</summary>
    public bool IsVisible => Active && (Parent?.IsVisible ?? true);

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public void Add(Node child)
    {
        child.Parent = this;
        children.Add(child);
        Invalidate();
    }

    public void BringToFront()
    {
        if (Parent is { } parent && parent.children[^1] != this)
        {
            parent.children.Remove(this);
            parent.Add(this);
        }
    }

    public Node Find(string path) => Find<Node>(path);

    /// <summary>The descendant at a path of names such as <c>plane/title</c>, which must exist.</summary>
    public T Find<T>(string path) where T : Node =>
        TryFind<T>(path) ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name} at \"{path}\".");

    public T? TryFind<T>(string path) where T : Node
    {
        Node? node = this;
        foreach (Range name in path.AsSpan().Split('/'))
        {
            node = node?.ChildNamed(path.AsSpan(name));
        }

        return node as T;
    }

    /// <summary>This node and everything in it, in drawing order.</summary>
    public IEnumerable<Node> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>This node or the nearest ancestor of the given kind.</summary>
    public T? Closest<T>() where T : Node => this as T ?? Parent?.Closest<T>();

    /// <summary>Asks for a new layout and picture, if this node is on show.</summary>
    protected void Invalidate()
    {
        if (Active)
        {
            Parent?.Invalidate();
            stage?.Invalidate();
        }
    }

    /// <summary>Stores a property's value, and invalidates the node if that changed it.</summary>
    protected void Change<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            Invalidate();
        }
    }

    private Node? ChildNamed(ReadOnlySpan<char> name)
    {
        foreach (Node child in children)
        {
            if (name.SequenceEqual(child.Name))
            {
                return child;
            }
        }

        return null;
    }
}
