using static MagicCube.Game.BoxBase;

namespace MagicCube.Game;

/// <summary>The top layer, told by how far each piece is turned from its place; 0 is a solved piece.</summary>
/// <param name="Corners">The offsets of the corners, in the order of their top cells.</param>
/// <param name="Edges">The offsets of the edges, in the order of their top cells.</param>
/// <param name="Shift">The top turn that has been counted into every offset.</param>
internal sealed record PllKey(int[] Corners, int[] Edges, int Shift = 0)
{
    /// <summary>Names the edge to the left of a corner, seen from the centre.</summary>
    public const int Left = -1;

    /// <summary>Names the edge to the right of a corner, seen from the centre.</summary>
    public const int Right = 1;

    /// <summary>The two edges next to each corner.</summary>
    private static readonly (int Left, int Right)[] getCornerLR = [(1, 0), (0, 2), (3, 1), (2, 3)];

    public List<int> SolvedCorners => SameIntinArrayIndexs(0, Corners);

    public List<int> SolvedEdges => SameIntinArrayIndexs(0, Edges);

    public int[] MovingCorners => [.. Enumerable.Range(0, 4).Except(SolvedCorners)];

    public int[] MovingEdges => [.. Enumerable.Range(0, 4).Except(SolvedEdges)];

    /// <summary>The key after a top turn.</summary>
    public PllKey Shifted(int shift)
    {
        return new(Array.ConvertAll(Corners, Add), Array.ConvertAll(Edges, Add), shift);

        int Add(int offset) => PllBase.NormAngle(offset + shift);
    }

    /// <summary>The right edge of the first solved corner that has both its edges solved, or -1.</summary>
    public int isUcConnect2Ue() =>
        EdgesAtSolvedCorners.Where(at => IsSolved(at.Left) && IsSolved(at.Right))
            .Select(at => at.Right)
            .FirstOrDefault(-1);

    /// <summary>The side of the solved edge at the first solved corner that has exactly one, or 0.</summary>
    public int isUcConnect2UeLR() =>
        EdgesAtSolvedCorners.Where(at => IsSolved(at.Left) != IsSolved(at.Right))
            .Select(at => IsSolved(at.Left) ? Left : Right)
            .FirstOrDefault();

    /// <summary>The first solved edge on the given side of a solved corner, or -1.</summary>
    public int isUcConnect2UeLRindex(int side) =>
        EdgesAtSolvedCorners.Select(at => side == Left ? at.Left : at.Right).FirstOrDefault(IsSolved, -1);

    /// <summary>Whether a corner is turned anticlockwise from its place.</summary>
    public bool isUcUeCoRotatio() => Array.Exists(Corners, offset => offset < 0);

    /// <summary>Whether the first solved corner has a solved edge next to it.</summary>
    public bool HasBlock() => EdgesAtSolvedCorners.Take(1).Any(at => IsSolved(at.Left) || IsSolved(at.Right));

    private IEnumerable<(int Left, int Right)> EdgesAtSolvedCorners =>
        SolvedCorners.Select(corner => getCornerLR[corner]);

    private bool IsSolved(int edge) => Edges[edge] == 0;
}
