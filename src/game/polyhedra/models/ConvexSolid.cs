namespace MagicCube.Game;

/// <summary>The space that lies behind all of a set of planes with unit normals.</summary>
internal sealed class ConvexSolid(IEnumerable<Plane> bounds)
{
    /// <summary>Places nearer to each other than this are one; the solids are hundreds of units across.</summary>
    private const float Tolerance = 0.02f;

    /// <summary>Further than any solid reaches.</summary>
    private const float Far = 1000;

    public IReadOnlyList<Plane> Bounds { get; } = [.. bounds];

    /// <summary>The bounds that the solid touches with more than an edge, each with its outline.</summary>
    public IEnumerable<(Vector3 Normal, List<Vector3> Corners)> Faces =>
        from bound in Bounds
        let corners = Section(bound)
        where corners.Count >= 3
        select (bound.Normal, corners);

    /// <summary>The bound of all that reaches at most a distance from the origin in a direction.</summary>
    public static Plane Within(Vector3 direction, float distance) => new(Vector3.Normalize(direction), -distance);

    /// <summary>The bound of all that reaches at least a distance from the origin in a direction.</summary>
    public static Plane Beyond(Vector3 direction, float distance) => Within(-direction, -distance);

    public static Vector3 Middle(IReadOnlyCollection<Vector3> points) => points.Aggregate(Vector3.Add) / points.Count;

    /// <summary>The solid with every face moved inwards.</summary>
    public ConvexSolid Shrunk(float depth) => new(Bounds.Select(bound => new Plane(bound.Normal, bound.D + depth)));

    /// <summary>The solid within further bounds.</summary>
    public ConvexSolid CutBy(IEnumerable<Plane> further) => new(Bounds.Concat(further));

    /// <summary>The outline that the solid has in a plane, clockwise as seen from the front of the plane.</summary>
    public List<Vector3> Section(Plane plane)
    {
        var facing = Rotations.Between(Vector3.UnitZ, plane.Normal);
        var (middle, u, v) = (plane.Normal * -plane.D, facing.Rotate(new(Far, 0, 0)), facing.Rotate(new(0, Far, 0)));
        return Bounds.Aggregate(new List<Vector3> { middle + u, middle + v, middle - u, middle - v }, Clip);
    }

    /// <summary>The mean outward direction of the faces that meet in a point of the surface.</summary>
    public Vector3 NormalAt(Vector3 point) => Vector3.Normalize(
        Bounds.Where(bound => Plane.DotCoordinate(bound, point) > -Tolerance)
            .Aggregate(Vector3.Zero, (sum, bound) => sum + bound.Normal));

    private static List<Vector3> Clip(List<Vector3> outline, Plane bound)
    {
        var kept = new List<Vector3>();
        for (var i = 0; i < outline.Count; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Count]);
            var (fromHeight, toHeight) = (Plane.DotCoordinate(bound, from), Plane.DotCoordinate(bound, to));
            if (fromHeight <= Tolerance)
                kept.Add(from);
            if (MathF.Min(fromHeight, toHeight) < -Tolerance && MathF.Max(fromHeight, toHeight) > Tolerance)
                kept.Add(Vector3.Lerp(from, to, fromHeight / (fromHeight - toHeight)));
        }

        return kept;
    }
}
