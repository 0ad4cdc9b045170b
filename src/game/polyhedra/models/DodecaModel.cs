using static MagicCube.Game.ConvexSolid;

namespace MagicCube.Game;

/// <summary>The model of the dodecahedral puzzle: 12 centres, 30 edges and 20 corners; each side is a layer.</summary>
internal static class DodecaModel
{
    /// <summary>The distance from the middle of the puzzle to a side.</summary>
    private const float Inradius = 204;

    /// <summary>The distance from the middle of the puzzle to the underside of a layer.</summary>
    private const float Cut = Inradius * 0.735f;

    /// <summary>
    /// A body's node lies this far out along the direction of each of its sides. So the way from an edge to one of its
    /// centres, along which the turn arrow looks, leads squarely into the edge's other side.
    /// </summary>
    private const float Anchor = Inradius * 0.6f;

    /// <summary>The direction of each side: the top, the five round it, and then their opposites.</summary>
    private static readonly Vector3[] Sides = WithOpposites(
    [
        Vector3.UnitY,

        // In this order no two warm colours are neighbours.
        .. ((int[])[0, 1, 3, 4, 2]).Select(fifth =>
            Rotations.About(Vector3.UnitY, fifth * 72).Rotate(new Vector3(0, 1, -2) / MathF.Sqrt(5))),
    ]);

    public static readonly ConvexSolid Hull = new(Sides.Select(side => Within(side, Inradius)));

    /// <summary>What no piece takes up.</summary>
    public static readonly ConvexSolid Core = Hull.Shrunk(Inradius - Cut);

    private static readonly Finish Finish = new(Bevel: 2.5f, Margin: 4.4f, CornerRadius: 7);
    private static readonly PieceKind Center = Kind([0]), Edge = Kind([0, 1], EdgeReach), Corner = Kind([0, 1, 2]);

    public static SceneNode Build()
    {
        var sides = Enumerable.Range(0, Sides.Length);
        var pairs = (from a in sides from b in sides where AreNeighbours(a, b) select (A: a, B: b)).ToList();
        return new("Model")
        {
            pairs.DistinctBy(pair => pair.A).Select(pair => Place(Center, "center", pair)),
            pairs.Where(pair => pair.A < pair.B).Select(pair => Place(Edge, "edge", pair)),
            pairs.Where(pair => pair.A < pair.B && pair.A < ThirdSide(pair))
                .Select(pair => Place(Corner, "corner", pair)),
        };
    }

    private static SceneNode Place(PieceKind kind, string name, (int A, int B) pair) =>
        kind.Place(name, PieceKind.Symmetry(Sides, pair.A, pair.B), Sides);

    /// <summary>The side that lies to two neighbours as side 2 lies to sides 0 and 1.</summary>
    private static int ThirdSide((int A, int B) pair)
    {
        var direction = PieceKind.Symmetry(Sides, pair.A, pair.B).Rotate(Sides[2]);
        return Sides.Index().MaxBy(side => Vector3.Dot(side.Item, direction)).Index;
    }

    private static bool AreNeighbours(int a, int b) => a != b && Vector3.Dot(Sides[a], Sides[b]) > 0;

    /// <summary>The piece that lies in the layers of some sides and in no other.</summary>
    private static PieceKind Kind(int[] layers, Func<Vector3, IEnumerable<Plane>>? reach = null) => new(
        Hull,
        [.. Sides.Select((side, index) => layers.Contains(index) ? Beyond(side, Cut) : Within(side, Cut))],
        layers.Aggregate(Vector3.Zero, (sum, layer) => sum + Sides[layer] * Anchor),
        Finish,
        reach);

    /// <summary>An edge sticker is small, so it also takes the taps on its half of the corners beside it.</summary>
    private static IEnumerable<Plane> EdgeReach(Vector3 side)
    {
        var layer = side == Hull.Bounds[0].Normal ? Sides[1] : Sides[0];
        return Sides.Skip(2).Select(rival => Within(rival - layer, 0)).Append(Beyond(layer, Cut));
    }

    private static Vector3[] WithOpposites(Vector3[] directions) =>
        [.. directions, .. directions.Select(Vector3.Negate)];
}
