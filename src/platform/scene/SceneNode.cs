using System.Collections;
using System.Runtime.InteropServices;

namespace MagicCube.Platform;

/// <summary>
/// A named place in a scene's tree, which carries components and child nodes. Both are added by a collection
/// initialiser, so a builder looks like the tree it builds. Enumerating a node yields its children.
/// </summary>
public sealed partial class SceneNode(string name) : IEnumerable<SceneNode>
{
    private List<SceneNode>? children;
    private Component[] components = [];

    public SceneNode(string name, Vector3 position) : this(name) => LocalPosition = position;

    /// <summary>A node on a canvas.</summary>
    public SceneNode(string name, float x, float y) : this(name, new Vector3(x, y, 0))
    {
    }

    public string Name { get; set; } = name;

    public SceneNode? Parent { get; private set; }

    public IReadOnlyList<SceneNode> Children => (IReadOnlyList<SceneNode>?)children ?? [];

    /// <summary>The scene in whose tree the node stands; null while it is being built and once it has gone.</summary>
    public Scene? Scene { get; internal set; }

    /// <summary>An inactive node, and all below it, is not drawn, cannot be hit and gets no frame callbacks.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether this node and all above it are active.</summary>
    public bool IsActiveInTree { get; private set; } = true;

    /// <summary>Whether the node, or one above it, has been destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>When not 0, only cameras of the same layer see this node and all below it.</summary>
    public int Layer { get; set; }

    internal ReadOnlySpan<SceneNode> ChildSpan => CollectionsMarshal.AsSpan(children);

    internal ReadOnlySpan<Component> ComponentSpan => components;

    /// <summary>Adds a component. In a running scene its <c>OnCreate</c> runs at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components = [.. components, component];
        Scene?.Admit(this);
        return component;
    }

    /// <summary>Makes a node the last child of this one. It keeps its local pose.</summary>
    public SceneNode Add(SceneNode child)
    {
        child.Parent?.children!.Remove(child);
        (children ??= []).Add(child);
        child.Parent = this;
        child.ForgetWorldMatrix();
        child.RefreshActivity();
        if (child.Scene is null)
            Scene?.Admit(child);
        return child;
    }

    /// <summary>Adds several children; within an initialiser it takes a query.</summary>
    public void Add(IEnumerable<SceneNode> nodes)
    {
        foreach (var node in nodes.ToList())
            Add(node);
    }

    /// <summary>Stops the node and all below it at once; they leave the tree when the frame ends.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        foreach (var node in Subtree())
            (node.IsDestroyed, node.IsActiveInTree) = (true, false);
        if (Scene is null)
            Detach();
        else
            Scene.RemoveAtFrameEnd(this);
    }

    /// <summary>Destroys every child, the last first, and takes them out of the tree without delay.</summary>
    public void DestroyChildren()
    {
        while (children is [.., var last])
        {
            last.Destroy();
            last.Detach();
        }
    }

    public IEnumerator<SceneNode> GetEnumerator() => Children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach()
    {
        Parent?.children!.RemoveAt(Parent.children.LastIndexOf(this));
        Parent = null;
    }

    private void RefreshActivity()
    {
        var isActive = Active && !IsDestroyed && Parent is not { IsActiveInTree: false };
        if (isActive == IsActiveInTree)
            return;

        IsActiveInTree = isActive;
        foreach (var child in ChildSpan)
            child.RefreshActivity();
    }
}
