namespace MagicCube.Platform;

/// <summary>The components that take one frame callback, in the order in which they started.</summary>
internal sealed class CallbackList(Callback callback)
{
    private readonly List<Component> components = [];

    public void Add(Component component) => components.Add(component);

    /// <summary>Calls every live component, and drops those that have gone or do not override the callback.</summary>
    public void Run()
    {
        var kept = 0;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsLive)
                component.Invoke(callback);
            if (component.Node.IsDestroyed || (component.Ignored & callback) != 0)
                continue;
            if (kept != i)
                components[kept] = component;
            kept++;
        }

        components.RemoveRange(kept, components.Count - kept);
    }
}
