namespace MagicCube.Game;

/// <summary>A turn of some layers of a made cube.</summary>
/// <param name="Axis">0 is x, 1 is y, 2 is z. Unlike an exhibit's, the z axis here points away from the viewer.</param>
/// <param name="Layers">A bit for each turning layer, the lowest for layer 0.</param>
/// <param name="Angle">90, -90 or 180.</param>
public readonly record struct GridTurn(int Axis, ulong Layers, int Angle)
{
    private const string AxisLetters = "xyz";

    public Vector3 Direction => Vector3.Zero.WithElement(Axis, 1);

    public static ulong AllLayersOf(BuildGrid grid) => (1UL << grid.Order) - 1;

    /// <summary>Reads a shared move such as "x.4.3.t"; null if it is malformed or does not fit the grid.</summary>
    public static GridTurn? Parse(string text, BuildGrid grid)
    {
        if (LayerMove.Parse(text.TrimStart()) is not var (axis, indices, angle)
            || !indices.All(index => index == grid.Side || grid.HasLayerAt(index)))
        {
            return null;
        }

        var layers = indices.Contains(grid.Side)
            ? AllLayersOf(grid)
            : indices.Aggregate(0UL, (bits, index) => bits | 1UL << grid.LayerAt(index));
        return new GridTurn(AxisLetters.IndexOf(axis), layers, angle);
    }

    /// <summary>Reads a move as <see cref="ToRecord"/> writes it.</summary>
    public static GridTurn FromRecord(string move, BuildGrid grid) =>
        Parse($"{move[0]}.{move[1..^1]}.{move[^1]}", grid) ?? throw new FormatException($"{move} is no move.");

    /// <summary>A turn of one layer or of the whole cube as the player's moves are recorded, such as "x3t".</summary>
    public string ToRecord(BuildGrid grid)
    {
        var index = Layers == AllLayersOf(grid) ? grid.Side : grid.IndexOf(BitOperations.TrailingZeroCount(Layers));
        return $"{AxisLetters[Axis]}{index}{BoxBase.GetSignName(Angle)}";
    }

    public bool Moves(int layer) => (Layers >> layer & 1) != 0;

    public bool Moves(Block block) => Moves(block[Axis]);
}
