namespace MagicCube.Game;

/// <summary>One cut of a convex mesh by a plane, which leaves two closed pieces.</summary>
public sealed partial class MeshCut
{
    private const float Tolerance = 0.00001f;

    /// <summary>By the edge that is cut, what is logged of a triangle whose far corner lies in the plane.</summary>
    private static readonly string[] OnlyEdgeCut = ["只有01被切", "只有12被切", "只有02被切"];

    private readonly Plane plane;
    private readonly bool reusesVertices;
    private readonly List<Vertex> vertices;
    private readonly List<int> above = [];
    private readonly List<int> below = [];

    /// <param name="reusesVertices">A cut point that falls on a vertex takes that one instead of a new one.</param>
    public MeshCut(Mesh mesh, Plane plane, bool reusesVertices = false)
    {
        (this.plane, this.reusesVertices, vertices) = (plane, reusesVertices, [.. mesh.Vertices]);
        foreach (var triangle in mesh.SubMeshes.SelectMany(corners => corners).Chunk(3))
            Divide(triangle);

        NewVertices = vertices[mesh.Vertices.Length..];
        if (Divides)
            Close();
        (Above, Below) = (new Mesh([.. vertices], [.. above]), new Mesh([.. vertices], [.. below]));
    }

    /// <summary>The piece on the side that the plane's normal points to.</summary>
    public Mesh Above { get; }

    public Mesh Below { get; }

    /// <summary>Whether the plane went through the mesh, so that neither piece is empty.</summary>
    public bool Divides => above.Count > 0 && below.Count > 0;

    /// <summary>The vertices that were made where edges cross the plane.</summary>
    public IReadOnlyList<Vertex> NewVertices { get; }

    private static bool IsEqual(float num1, float num2) => MathF.Abs(num1 - num2) < Tolerance;

    /// <summary>The index of the first vertex of a list that stands at a place, or -1.</summary>
    private static int IsContainsVertice(List<Vertex> list, Vector3 vertice) => list.FindIndex(known =>
        IsEqual(known.Position.X, vertice.X)
        && IsEqual(known.Position.Y, vertice.Y)
        && IsEqual(known.Position.Z, vertice.Z));

    /// <summary>The signed distance of a point from the plane.</summary>
    private float GetPointToClipPlaneDis(Vector3 point) => Plane.DotCoordinate(plane, point);

    /// <summary>Where the line through two vertices meets the plane, as a vertex between the two.</summary>
    private Vertex GetLinePlaneCrossPoint(Vertex lineBegin, Vertex lineEnd)
    {
        var distance = GetPointToClipPlaneDis(lineBegin.Position);
        var part = distance / (distance - GetPointToClipPlaneDis(lineEnd.Position));
        return new Vertex(
            Vector3.Lerp(lineBegin.Position, lineEnd.Position, part),
            Vector3.Lerp(lineBegin.Normal, lineEnd.Normal, part),
            Vector2.Lerp(lineBegin.Uv, lineEnd.Uv, part));
    }

    /// <summary>1 for a vertex above the plane, -1 for one below it, 0 for one on it.</summary>
    private int SideOf(int vertex)
    {
        var distance = GetPointToClipPlaneDis(vertices[vertex].Position);
        return IsEqual(distance, 0) ? 0 : MathF.Sign(distance);
    }

    /// <summary>Gives a triangle to the piece it lies in, or to each piece its part.</summary>
    private void Divide(int[] triangle)
    {
        var (upper, lower, cutEdges) = (new List<int>(), new List<int>(), new List<int>());
        for (var i = 0; i < 3; i++)
        {
            var next = (i + 1) % 3;
            var (side, nextSide) = (SideOf(triangle[i]), SideOf(triangle[next]));
            Place(triangle[i], side);
            if (side * nextSide >= 0)
                continue;

            // Always from below, so that both triangles at an edge find the very same point.
            Place(side < 0 ? CutEdge(triangle[i], triangle[next]) : CutEdge(triangle[next], triangle[i]), 0);
            cutEdges.Add(i);
        }

        if (cutEdges is [var onlyEdge])
            Log.Info(OnlyEdgeCut[onlyEdge]);

        // A triangle that lies in the plane belongs to the piece behind it.
        if (triangle.All(corner => SideOf(corner) == 0))
            (Vector3.Dot(vertices[triangle[0]].Normal, plane.Normal) > 0 ? upper : lower).Clear();
        Fan(above, upper);
        Fan(below, lower);

        void Place(int vertex, int side)
        {
            if (side >= 0)
                upper.Add(vertex);
            if (side <= 0)
                lower.Add(vertex);
            if (side == 0 && IsContainsVertice(outline, vertices[vertex].Position) < 0)
                outline.Add(vertices[vertex]);
        }
    }

    private int CutEdge(int from, int to)
    {
        var point = GetLinePlaneCrossPoint(vertices[from], vertices[to]);
        var known = reusesVertices ? IsContainsVertice(vertices, point.Position) : -1;
        return known >= 0 ? known : Append(point);
    }

    private int Append(Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    private static void Fan(List<int> piece, List<int> polygon)
    {
        for (var i = 2; i < polygon.Count; i++)
            piece.AddRange(polygon[0], polygon[i - 1], polygon[i]);
    }
}
