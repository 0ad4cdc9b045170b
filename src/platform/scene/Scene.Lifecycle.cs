namespace MagicCube.Platform;

// How nodes join and leave a scene, and how their components are called.
public sealed partial class Scene
{
    private readonly Queue<Component> unstarted = [];
    private readonly Queue<SceneNode> destroyed = [];

    internal CallbackList PhysicsCallbacks { get; } = new(Callback.PhysicsStep);

    internal CallbackList FrameCallbacks { get; } = new(Callback.Frame);

    internal CallbackList LateCallbacks { get; } = new(Callback.LateFrame);

    internal CallbackList GuiCallbacks { get; } = new(Callback.GuiEvent);

    internal SequenceRunner Sequences { get; } = new();

    internal Contacts Contacts { get; } = new();

    /// <summary>Brings the built scene to life: the world first, then the canvas.</summary>
    internal void Open()
    {
        Admit(World);
        Admit(Canvas);
    }

    /// <summary>Takes a subtree into the scene and creates those of its components that are new.</summary>
    internal void Admit(SceneNode root)
    {
        var nodes = root.Subtree();
        foreach (var node in nodes)
            node.Scene = this;
        foreach (var node in nodes)
        {
            foreach (var component in node.ComponentSpan)
            {
                if (component.IsCreated)
                    continue;

                component.IsCreated = true;
                unstarted.Enqueue(component);
                component.Invoke(Callback.Create);
            }
        }
    }

    internal void StartNewComponents()
    {
        while (unstarted.TryDequeue(out var component))
        {
            if (component.Node.IsDestroyed)
                continue;

            component.Invoke(Callback.Start);

            // These only show or outline something, and there are thousands of them.
            if (component is Drawable or Collider or Widget)
                continue;

            PhysicsCallbacks.Add(component);
            FrameCallbacks.Add(component);
            LateCallbacks.Add(component);
            GuiCallbacks.Add(component);
        }
    }

    internal void RemoveAtFrameEnd(SceneNode node) => destroyed.Enqueue(node);

    internal void RemoveDestroyedNodes()
    {
        while (destroyed.TryDequeue(out var root))
        {
            var nodes = root.Subtree().FindAll(node => node.Scene == this);
            foreach (var node in nodes)
            {
                foreach (var component in node.ComponentSpan)
                    component.Invoke(Callback.Remove);
            }

            nodes.ForEach(node => node.Scene = null);
            root.Detach();
        }
    }
}
