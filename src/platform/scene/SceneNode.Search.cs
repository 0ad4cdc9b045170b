namespace MagicCube.Platform;

// Finding components and nodes. Every search goes in tree order and includes inactive nodes.
public sealed partial class SceneNode
{
    /// <summary>The node's first component of a type, if it has one.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The node's first component of a type, which it must have.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw Lacks<T>();

    /// <summary>The first component of a type on this node or the nearest one above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of a type on this node or below it.</summary>
    public T? FindBelow<T>() where T : class
    {
        var match = Find<T>();
        for (var i = 0; match is null && i < ChildSpan.Length; i++)
            match = ChildSpan[i].FindBelow<T>();
        return match;
    }

    /// <summary>The first component of a type on this node or below it, of which there must be one.</summary>
    public T GetBelow<T>() where T : class => FindBelow<T>() ?? throw Lacks<T>();

    /// <summary>Every component of a type on this node and below it.</summary>
    public List<T> AllBelow<T>() where T : class => [.. Subtree().SelectMany(node => node.components.OfType<T>())];

    /// <summary>The first child of a name.</summary>
    public SceneNode? Child(string childName) => children?.Find(child => child.Name == childName);

    /// <summary>This node and all below it.</summary>
    public List<SceneNode> Subtree()
    {
        var nodes = new List<SceneNode>();
        Collect(this);
        return nodes;

        void Collect(SceneNode node)
        {
            nodes.Add(node);
            foreach (var child in node.ChildSpan)
                Collect(child);
        }
    }

    private InvalidOperationException Lacks<T>() => new($"{this} has no {typeof(T).Name}.");
}
