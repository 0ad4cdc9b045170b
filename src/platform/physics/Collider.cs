namespace MagicCube.Platform;

/// <summary>A shape at a node that rays and fingers can hit.</summary>
public abstract class Collider : Component
{
    /// <summary>Where a ray of the world enters this shape, whatever else lies on its way.</summary>
    public RayHit? Cast(Ray ray) =>
        Matrix4x4.Invert(Node.WorldMatrix, out var toLocal) && Intersect(ray.Through(toLocal)) is { } distance
            ? new RayHit(this, ray.At(distance), distance)
            : null;

    /// <summary>The distance at which a ray of the node's own space enters the shape, if it does.</summary>
    internal abstract float? Intersect(Ray ray);

    /// <summary>Calls every enabled component of the node; a fault in one does not stop the next.</summary>
    internal void Notify(Action<Component> call)
    {
        foreach (var component in Node.ComponentSpan)
        {
            if (component.Enabled && !Node.IsDestroyed)
                Log.Guard(() => call(component));
        }
    }
}

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public SceneNode Node => Collider.Node;
}
