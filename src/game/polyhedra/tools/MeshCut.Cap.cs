namespace MagicCube.Game;

// The caps that close both pieces where the plane has opened them.
public sealed partial class MeshCut
{
    /// <summary>The one point of the texture that a cap shows.</summary>
    private static readonly Vector2 CapUv = new(0.99f, 0.99f);

    /// <summary>The points of the mesh that lie in the plane, each once.</summary>
    private readonly List<Vertex> outline = [];

    /// <summary>The corners of the caps in the order in which they were fanned; none when nothing was cut.</summary>
    public IReadOnlyList<SortAngle> CapCorners { get; private set; } = [];

    private void Close()
    {
        if (outline.Count < 3)
            return;

        var middle = ConvexSolid.Middle(outline.ConvertAll(point => point.Position));
        var reference = outline[0].Position - middle;
        var corners = outline.Select((point, index) => new SortAngle(index, AngleOf(point.Position - middle))).ToList();
        corners.Sort(SortAngle.Compare);
        CapCorners = corners;

        // Falling angles run clockwise as seen from below, which is from outside for the upper piece.
        AddCap(above, -plane.Normal, middle, corners);
        AddCap(below, plane.Normal, middle, Enumerable.Reverse(corners));

        float AngleOf(Vector3 spoke) =>
            MathF.Atan2(Vector3.Dot(Vector3.Cross(reference, spoke), plane.Normal), Vector3.Dot(reference, spoke));
    }

    /// <summary>Fans a cap from vertices of its own, so that it is lit as the flat face it is.</summary>
    private void AddCap(List<int> piece, Vector3 normal, Vector3 middle, IEnumerable<SortAngle> corners)
    {
        var rim = corners.Select(corner => Append(new Vertex(outline[corner.Index].Position, normal, CapUv))).ToList();
        Fan(piece, [Append(new Vertex(middle, normal, CapUv)), .. rim, rim[0]]);
    }
}
