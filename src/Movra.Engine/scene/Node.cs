namespace Movra.Engine;

/// <summary>
/// An object of the scene tree: a name, a rectangle, components and children. A tree is built and wired detached, and
/// comes alive when it is put under a node of an open scene. Later children are drawn over earlier ones.
/// </summary>
public sealed partial class Node(string name) : IHasNode
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool isRoot;
    bool isDoomed;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch. An inactive node and all under it neither run nor show nor take room.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.InvalidateLayout();
                SyncLife();
            }
        }
    } = true;

    /// <summary>Active, under active nodes only, and part of the running world.</summary>
    public bool ActiveInHierarchy => Active && !IsDestroyed && (isRoot || Parent is { ActiveInHierarchy: true });

    public bool IsDestroyed { get; private set; }

    /// <summary>Destroyed, or about to be at the end of this frame.</summary>
    public bool IsDoomed => isDoomed || IsDestroyed || Parent is { IsDoomed: true };

    /// <summary>Opacity of the node and everything under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false, pointers pass through the node and everything under it.</summary>
    public bool Interactive { get; set; } = true;

    /// <summary>The place among the parent's children; values past either end mean that end.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent.children.Remove(this);
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
                parent.InvalidateLayout();
            }
        }
    }

    /// <summary>How often the node has gone inactive. Work that ends with its owner compares this to its start.</summary>
    public int Deactivations { get; private set; }

    Node IHasNode.Node => this;

    /// <summary>Like <see cref="ActiveInHierarchy"/>, but only once the activation has reached this node.</summary>
    internal bool IsLive { get; private set; }

    // What the renderer, the hit test and the layout ask of every node, every frame.
    internal Graphic? Graphic { get; private set; }
    internal Canvas? Canvas { get; private set; }
    internal Camera? Camera { get; private set; }
    internal Clip? Clip { get; private set; }
    internal LayoutGroup? Group { get; private set; }

    /// <summary>Adds a component and returns it. On a live node it is created at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component is Graphic && Graphic is not null || component is LayoutGroup && Group is not null)
        {
            throw new InvalidOperationException($"{this} can have only one graphic and one layout group.");
        }
        components.Add(component);
        IndexComponents();
        component.AttachTo(this);
        component.SyncLife();
        return component;
    }

    /// <summary>Puts a node, or the node of a component, last among the children and returns it.</summary>
    public T AddChild<T>(T child) where T : IHasNode
    {
        child.Node.SetParent(this);
        return child;
    }

    /// <summary>Moves the node under another, keeping its anchors and offsets. Null takes it out of the world.</summary>
    public void SetParent(Node? parent)
    {
        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{this} cannot be put under itself.");
        }
        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = parent;
        parent?.children.Add(this);
        parent?.InvalidateLayout();
        Resize();
        SyncLife();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Destroys the node and everything under it at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDoomed)
        {
            isDoomed = true;
            World.Current.Scheduler.DestroyLater(DestroyNow);
        }
    }

    /// <summary>Hides all children at once and destroys them at the end of the frame, as before refilling a list.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Active = false;
            child.Destroy();
        }
    }

    /// <summary>The path from the top of the tree, for messages.</summary>
    public override string ToString() => Parent is null or { isRoot: true } ? Name : $"{Parent}/{Name}";

    internal static Node CreateRoot() => new("") { isRoot = true, IsLive = true, Size = Screen.CanvasSize };

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }
        isDoomed = true;
        SetLive(false);
        foreach (var component in components.ToArray())
        {
            component.DestroyNow();
        }
        foreach (var child in children.ToArray())
        {
            child.DestroyNow();
        }
        IsDestroyed = true;
        SetParent(null);
    }

    internal void Detach(Component component)
    {
        components.Remove(component);
        IndexComponents();
    }

    void IndexComponents()
    {
        Graphic = Get<Graphic>();
        Canvas = Get<Canvas>();
        Camera = Get<Camera>();
        Clip = Get<Clip>();
        Group = Get<LayoutGroup>();
        InvalidateLayout();
    }

    void SyncLife() => SetLive(Active && !IsDestroyed && Parent is { IsLive: true });

    void SetLive(bool live)
    {
        if (live == IsLive)
        {
            return;
        }
        IsLive = live;
        if (!live)
        {
            Deactivations++;
        }
        // Each of these calls may switch this node again; the rest then find nothing left to do.
        for (int i = 0; i < components.Count; i++)
        {
            components[i].SyncLife();
        }
        foreach (var child in children.ToArray())
        {
            child.SyncLife();
        }
    }
}
