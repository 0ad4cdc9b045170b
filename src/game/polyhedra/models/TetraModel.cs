using static MagicCube.Game.ConvexSolid;

namespace MagicCube.Game;

/// <summary>The model of the tetrahedral puzzle. Axis v runs from the middle of side v to vertex v.</summary>
internal static class TetraModel
{
    /// <summary>The distance from the middle of the puzzle to a side.</summary>
    public const float Inradius = 97;

    public const float LayerHeight = Inradius * 4 / 3;

    /// <summary>The direction of each vertex: the first points up, the second at the viewer.</summary>
    public static readonly IReadOnlyList<Vector3> Axes =
    [
        Vector3.UnitY,
        .. Enumerable.Range(0, 3).Select(third =>
            Rotations.About(Vector3.UnitY, third * 120).Rotate(new Vector3(0, -1, -MathF.Sqrt(8)) / 3)),
    ];

    private static readonly Vector3[] Sides = [.. Axes.Select(axis => -axis)];

    public static readonly ConvexSolid Hull = new(Sides.Select(side => Within(side, Inradius)));

    /// <summary>What no piece takes up.</summary>
    public static readonly ConvexSolid Core = Hull.CutBy(Axes.Select(axis => Within(axis, Floor(1))));

    private static readonly Finish Finish = new(Bevel: 3.5f, Margin: 7, CornerRadius: 8);

    /// <summary>The pieces at vertex 0: the edge towards vertex 1, the centre on side 1, and the tip.</summary>
    private static readonly PieceKind[] KindsByLayer =
    [
        Kind(Beyond(Axes[0], Floor(1)), Beyond(Axes[1], Floor(1))),
        Kind(
            Beyond(Axes[0], Floor(1)), Within(Axes[0], Floor(2)), Within(Axes[2], Floor(1)), Within(Axes[3], Floor(1)),
            Within(Sides[2] - Sides[1], 0), Within(Sides[3] - Sides[1], 0)),
        Kind(Beyond(Axes[0], Floor(2))),
    ];

    private const int Edge = 0, Center = 1, Tip = 2;

    /// <summary>
    /// The pieces in the order that the layer tables and stored states rely on. The last number is the second vertex of
    /// an edge, the side of a centre, and any other vertex for a tip.
    /// </summary>
    private static readonly (int Kind, int Vertex, int Other)[] Pieces =
    [
        (Edge, 0, 1), (Edge, 1, 3), (Edge, 1, 2), (Center, 0, 2), (Center, 2, 3), (Center, 0, 3), (Edge, 0, 2),
        (Edge, 2, 3), (Center, 3, 2), (Center, 0, 1), (Tip, 1, 0), (Center, 3, 0), (Tip, 3, 0), (Center, 2, 0),
        (Center, 1, 3), (Edge, 0, 3), (Center, 2, 1), (Center, 1, 0), (Center, 3, 1), (Tip, 2, 0), (Tip, 0, 1),
        (Center, 1, 2),
    ];

    /// <summary>The height along an axis at which a layer begins.</summary>
    public static float Floor(int layer) => layer * LayerHeight - Inradius;

    public static SceneNode Build() =>
        new("Model") { Pieces.Select(piece => Place(piece.Kind, piece.Vertex, piece.Other)) };

    private static SceneNode Place(int kind, int vertex, int other)
    {
        var group = KindsByLayer[kind].Place("group", PieceKind.Symmetry(Axes, vertex, other), Sides);
        foreach (var sticker in group.Skip(1))
        {
            // An edge sticker lies in the base layer of the one vertex of its side that it does not touch.
            var side = BoxSysSet.getColorId(sticker.Get<Renderer>());
            var axis = kind == Edge ? Enumerable.Range(0, Axes.Count).Except([vertex, other, side]).Single() : vertex;
            sticker.Add(new PieceDefaultSet { AxisId = axis, LayerId = kind });
        }

        return group;
    }

    private static PieceKind Kind(params Plane[] cuts) =>
        new(Hull, cuts, Middle([.. Hull.CutBy(cuts).Faces.SelectMany(face => face.Corners)]), Finish);
}
