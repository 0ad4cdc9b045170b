using System.Globalization;

namespace MagicCube.Game;

/// <summary>A turn of some layers of a made cube.</summary>
/// <param name="Axis">0 is x, 1 is y, 2 is z; the angle counts about the axis's positive direction.</param>
/// <param name="Layers">A bit for each turning layer, the lowest for layer 0.</param>
/// <param name="Angle">90, -90 or 180.</param>
public readonly record struct GridTurn(int Axis, ulong Layers, int Angle)
{
    private const string AxisLetters = "xyz";
    private const string SignLetters = "tfc";
    private static readonly int[] Angles = [90, -90, 180];

    public GridTurn Inverse => this with { Angle = Angle == 180 ? 180 : -Angle };

    public Vector3 Direction => Vector3.Zero.WithElement(Axis, 1);

    public static ulong AllLayersOf(BuildGrid grid) => (1UL << grid.Order) - 1;

    /// <summary>
    /// Reads a move as the maker records it (x3t) or as it is shared (x.4.3.t); null if it is neither, or names a layer
    /// twice or one that the grid lacks.
    /// </summary>
    public static GridTurn? Read(ReadOnlySpan<char> move, BuildGrid grid)
    {
        if (move.Trim() is not [var axis, .. var indices, var sign]
            || !AxisLetters.Contains(axis)
            || !SignLetters.Contains(sign))
        {
            return null;
        }

        var layers = indices is ['.', .. var dotted, '.'] ? ReadLayers(dotted, grid)
            : indices.Contains('.') ? null
            : ReadLayers(indices, grid);
        return layers is null ? null : new(AxisLetters.IndexOf(axis), layers.Value, Angles[SignLetters.IndexOf(sign)]);
    }

    public bool Moves(int layer) => (Layers >> layer & 1) != 0;

    public bool Moves(Block block) => Moves(block[Axis]);

    /// <summary>Writes a turn of one layer or of the whole cube as the maker records it, with its comma.</summary>
    public string Write(BuildGrid grid)
    {
        var index = Layers == AllLayersOf(grid) ? grid.Side : grid.IndexOf(BitOperations.TrailingZeroCount(Layers));
        return $"{AxisLetters[Axis]}{index}{SignLetters[Angles.IndexOf(Angle)]},";
    }

    private static ulong? ReadLayers(ReadOnlySpan<char> indices, BuildGrid grid)
    {
        var (layers, isWholeCube) = (0UL, false);
        foreach (var part in indices.Split('.'))
        {
            if (!int.TryParse(indices[part], NumberStyles.None, CultureInfo.InvariantCulture, out var index))
                return null;

            if (index == grid.Side)
                isWholeCube = true;
            else if (grid.HasLayerAt(index) && (layers >> grid.LayerAt(index) & 1) == 0)
                layers |= 1UL << grid.LayerAt(index);
            else
                return null;
        }

        return isWholeCube ? AllLayersOf(grid) : layers;
    }
}
