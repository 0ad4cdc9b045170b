namespace MagicCube.Platform;

/// <summary>A box in its node's space. On the canvas it is the rectangle that takes a widget's taps.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    public BoxCollider(float width, float height, float depth = 1) : this(new Vector3(width, height, depth))
    {
    }

    public Vector3 Size { get; set; } = size;

    public Vector3 Center { get; set; }

    /// <summary>A trigger reports its contacts with other boxes, and is no obstacle to rays or fingers.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The smallest upright box of the world that holds this one.</summary>
    public (Vector3 Min, Vector3 Max) WorldBounds
    {
        get
        {
            ref readonly var matrix = ref Node.WorldMatrix;
            var span = Vector4.Abs(matrix.X * Size.X) + Vector4.Abs(matrix.Y * Size.Y) + Vector4.Abs(matrix.Z * Size.Z);
            var center = Node.ToWorld(Center);
            return (center - span.AsVector3() / 2, center + span.AsVector3() / 2);
        }
    }

    internal bool Covers(Vector2 localPoint) =>
        !IsTrigger && Rect.Around(Center.AsVector2(), Size.AsVector2()).Contains(localPoint);

    internal override float? Intersect(Ray ray)
    {
        var (entry, exit) = (float.NegativeInfinity, float.PositiveInfinity);
        var origin = ray.Origin - Center;
        for (var axis = 0; axis < 3; axis++)
        {
            var a = (-Size[axis] / 2 - origin[axis]) / ray.Direction[axis];
            var b = (Size[axis] / 2 - origin[axis]) / ray.Direction[axis];
            (entry, exit) = (MathF.Max(entry, MathF.Min(a, b)), MathF.Min(exit, MathF.Max(a, b)));
        }

        return !IsTrigger && entry >= 0 && entry <= exit ? entry : null;
    }

    protected override void OnCreate() => Node.Scene!.Contacts.Add(this);

    protected override void OnRemove() => Node.Scene!.Contacts.Remove(this);
}
