namespace MagicCube.Platform;

/// <summary>
/// A behaviour attached to a node. It overrides the callbacks it needs, and never calls their base versions: those
/// take the component off the callback's list, which is how a frame visits only the components with work to do.
/// </summary>
public abstract class Component
{
    public SceneNode Node { get; internal set; } = null!;

    /// <summary>The name of the node.</summary>
    public string Name => Node.Name;

    /// <summary>A disabled component gets no frame or touch callbacks, draws nothing and cannot be hit.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Whether the component is enabled and its node active in the tree.</summary>
    public bool IsLive => Enabled && Node.IsActiveInTree;

    internal bool IsCreated { get; set; }

    /// <summary>The frame callbacks that turned out not to be overridden.</summary>
    internal Callback Ignored { get; private set; }

    /// <summary>Runs a timed sequence up to its first wait. It goes on later, and ends with the node.</summary>
    public Sequence Run(IEnumerable<Wait> steps) => Node.Scene!.Sequences.Start(this, steps);

    /// <summary>Does something once, after a wait.</summary>
    public Sequence After(Wait wait, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>The node has joined a scene, active or not. Other components may not have been created yet.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Before the first frame of the component, active or not; all created with it exist by now.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Once per <see cref="Clock.PhysicsStep"/> of game time.</summary>
    protected virtual void OnPhysicsStep() => Ignored |= Callback.PhysicsStep;

    protected virtual void OnFrame() => Ignored |= Callback.Frame;

    /// <summary>After every <see cref="OnFrame"/> and every sequence of the frame.</summary>
    protected virtual void OnLateFrame() => Ignored |= Callback.LateFrame;

    /// <summary>The last callback of a frame before it is drawn.</summary>
    protected virtual void OnGuiEvent() => Ignored |= Callback.GuiEvent;

    /// <summary>The node was destroyed and is leaving a scene that goes on.</summary>
    protected virtual void OnRemove()
    {
    }

    /// <summary>A finger went down on the node's collider, or that finger lifted.</summary>
    protected internal virtual void OnPress(bool isPressed)
    {
    }

    /// <summary>A finger went down on the node's collider and lifted without having moved.</summary>
    protected internal virtual void OnTap()
    {
    }

    /// <summary>The node's collider began to overlap another, and one of the two is a trigger.</summary>
    protected internal virtual void OnContactBegin(Collider other)
    {
    }

    /// <summary>A contact ended because the two moved apart. A destroyed collider ends its own silently.</summary>
    protected internal virtual void OnContactEnd(Collider other)
    {
    }

    /// <summary>Runs one callback; a fault in it is logged and ends nothing else.</summary>
    internal void Invoke(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Start: OnStart(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.GuiEvent: OnGuiEvent(); break;
                case Callback.Remove: OnRemove(); break;
            }
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
        }
    }
}

/// <summary>The callbacks that a scene makes on its components.</summary>
[Flags]
internal enum Callback
{
    Create = 1,
    Start = 2,
    PhysicsStep = 4,
    Frame = 8,
    LateFrame = 16,
    GuiEvent = 32,
    Remove = 64,
}
