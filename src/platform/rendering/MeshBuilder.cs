namespace MagicCube.Platform;

/// <summary>Gathers polygons into a <see cref="Mesh"/>.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> triangles = [];

    /// <summary>Adds a convex polygon, wound so that it faces the way its normals point.</summary>
    public MeshBuilder AddPolygon(params ReadOnlySpan<Vertex> corners)
    {
        var first = vertices.Count;
        vertices.AddRange(corners);
        for (var i = 2; i < corners.Length; i++)
        {
            var (a, b, c) = (corners[0], corners[i - 1], corners[i]);
            var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            var isClockwise = Vector3.Dot(facing, a.Normal + b.Normal + c.Normal) >= 0;
            triangles.AddRange(first, first + (isClockwise ? i - 1 : i), first + (isClockwise ? i : i - 1));
        }

        return this;
    }

    /// <summary>Adds a flat convex polygon that faces along <paramref name="normal"/>.</summary>
    public MeshBuilder AddPolygon(Vector3 normal, IEnumerable<Vector3> corners) =>
        AddPolygon([.. corners.Select(corner => new Vertex(corner, normal))]);

    /// <summary>Adds a textured rectangle facing a viewer who sees its sides point right and up.</summary>
    public MeshBuilder AddQuad(Vector3 center, Vector3 right, Vector3 up)
    {
        var normal = Vector3.Normalize(Vector3.Cross(up, right));
        return AddPolygon(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

        Vertex Corner(float u, float v) => new(center + right * (u - 0.5f) + up * (0.5f - v), normal, new(u, v));
    }

    public MeshBuilder AddBox(Vector3 center, Vector3 size)
    {
        var (x, y, z) = (size * Vector3.UnitX, size * Vector3.UnitY, size * Vector3.UnitZ);
        return AddQuad(center - z / 2, x, y).AddQuad(center + z / 2, -x, y)
            .AddQuad(center - x / 2, -z, y).AddQuad(center + x / 2, z, y)
            .AddQuad(center + y / 2, x, z).AddQuad(center - y / 2, x, -z);
    }

    /// <summary>The mesh, in which corners that are alike in every respect are one vertex.</summary>
    public Mesh Build()
    {
        var indexOf = new Dictionary<Vertex, int>();
        foreach (var vertex in vertices)
            indexOf.TryAdd(vertex, indexOf.Count);
        return new Mesh([.. indexOf.Keys], [.. triangles.Select(corner => indexOf[vertices[corner]])]);
    }
}
