namespace MagicCube.Platform;

// What lies along a ray or under a finger.
public sealed partial class Scene
{
    /// <summary>The nearest enabled collider of the world that a ray with a unit direction enters.</summary>
    public RayHit? Cast(Ray ray, float length = float.PositiveInfinity)
    {
        RayHit? nearest = null;
        Visit(World);
        return nearest;

        void Visit(SceneNode node)
        {
            if (!node.IsShown || (node.BoundingRadius > 0 && Misses(ray, node.Position, node.WorldBoundingRadius)))
                return;

            foreach (var component in node.ComponentSpan)
            {
                if (component is Collider { Enabled: true } collider
                    && collider.Cast(ray) is { } hit
                    && hit.Distance < (nearest?.Distance ?? length))
                {
                    nearest = hit;
                }
            }

            foreach (var child in node.ChildSpan)
                Visit(child);
        }
    }

    /// <summary>The topmost enabled collider of the canvas under a screen pixel.</summary>
    public Collider? WidgetAt(Vector2 screenPoint) => WidgetAt(Canvas, new Vector3(ScreenToCanvas(screenPoint), 0));

    /// <summary>What a finger at a screen pixel presses: a widget, or else what the main camera shows there.</summary>
    public Collider? ColliderAt(Vector2 screenPoint) =>
        WidgetAt(screenPoint) ?? MainCamera?.Pick(screenPoint)?.Collider;

    private static BoxCollider? WidgetAt(SceneNode node, Vector3 point)
    {
        if (!node.IsShown || node.Find<Panel>()?.Admits(node.ToLocal(point).AsVector2()) == false)
            return null;

        for (var i = node.ChildSpan.Length - 1; i >= 0; i--)
        {
            if (WidgetAt(node.ChildSpan[i], point) is { } hit)
                return hit;
        }

        var box = node.Find<BoxCollider>();
        return box is { Enabled: true } && box.Covers(node.ToLocal(point).AsVector2()) ? box : null;
    }

    private static bool Misses(Ray ray, Vector3 center, float radius) =>
        Vector3.Cross(center - ray.Origin, ray.Direction).LengthSquared() > radius * radius;
}
