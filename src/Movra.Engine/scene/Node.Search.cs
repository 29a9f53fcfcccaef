namespace Movra.Engine;

public sealed partial class Node
{
    /// <summary>The node's first component that is a <typeparamref name="T"/>, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that the layout is known to have put there.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest <typeparamref name="T"/> on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first <typeparamref name="T"/> on this node or under it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].Active)
            {
                found = children[i].GetInChildren<T>(includeInactive);
            }
        }
        return found;
    }

    /// <summary>Every <typeparamref name="T"/> on this node or under it, depth first.</summary>
    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        Descendants(includeInactive).Prepend(this).SelectMany(node => node.components).OfType<T>();

    /// <summary>The nodes under this one, each followed by its own.</summary>
    public IEnumerable<Node> Descendants(bool includeInactive = false)
    {
        var found = new List<Node>();
        CollectDescendants(found, includeInactive);
        return found;
    }

    /// <summary>The node at a path of child names such as <c>Footer/Save</c>, active or not.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (string step in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = node?.children.Find(child => child.Name == step);
        }
        return node;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent is not null && Parent.IsWithin(ancestor);

    void CollectDescendants(List<Node> found, bool includeInactive)
    {
        foreach (var child in children)
        {
            if (includeInactive || child.Active)
            {
                found.Add(child);
                child.CollectDescendants(found, includeInactive);
            }
        }
    }
}
