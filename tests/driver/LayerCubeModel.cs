namespace MagicCube.Driver;

/// <summary>
/// A cube of any order as nothing but coloured points, to hold the game's cubes against; it shares no table and no
/// code with them. Places count half cubies from the middle (x right, y up, z back), so the faces lie at +-order.
/// </summary>
public sealed class LayerCubeModel
{
    private readonly int order;
    private readonly List<(int[] Place, int Color)> stickers = [];
    private Dictionary<(int, int, int), int>? colorAt;

    /// <summary>Makes the solved cube, with the colours 0 to 5 on front, back, left, right, top and down.</summary>
    public LayerCubeModel(int order)
    {
        this.order = order;
        for (var u = 1 - order; u < order; u += 2)
        {
            for (var v = 1 - order; v < order; v += 2)
            {
                stickers.AddRange(([u, v, -order], 0), ([u, v, order], 1), ([-order, u, v], 2));
                stickers.AddRange(([order, u, v], 3), ([u, order, v], 4), ([u, -order, v], 5));
            }
        }
    }

    /// <summary>Turns layers, numbered 0 to order - 1 from the left, the bottom or the front.</summary>
    /// <param name="axis">'x', 'y' or 'z'.</param>
    /// <param name="quarters">Quarter turns, clockwise as seen from the right, the top or the front.</param>
    public void Turn(char axis, IEnumerable<int> layers, int quarters)
    {
        var turning = layers.ToHashSet();
        foreach (var (place, _) in stickers)
        {
            if (!turning.Contains(Math.Min((place[axis - 'x'] + order) / 2, order - 1)))
                continue;

            for (var i = 0; i < (quarters & 3); i++)
            {
                var (x, y, z) = (place[0], place[1], place[2]);
                (place[0], place[1], place[2]) = axis switch { 'x' => (x, -z, y), 'y' => (z, y, -x), _ => (y, -x, z) };
            }
        }

        colorAt = null;
    }

    /// <summary>Plays a list such as "x.0.t,y.3.4.f,", whose layer numbers skip the middle on an even order.</summary>
    public void Play(string moves)
    {
        foreach (var parts in moves.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(move => move.Split('.')))
        {
            var layers = parts[1..^1].Select(int.Parse).Select(n => order % 2 == 0 && n > order / 2 ? n - 1 : n);
            Turn(parts[0][0], layers, " tcf".IndexOf(parts[^1][0]));
        }
    }

    /// <summary>The colour of the sticker at a place, which is measured in cubies from the cube's middle.</summary>
    public int ColorAt(Vector3 place)
    {
        colorAt ??= stickers.ToDictionary(s => (s.Place[0], s.Place[1], s.Place[2]), s => s.Color);
        var halves = Vector3.Round(place * 2);
        return colorAt[((int)halves.X, (int)halves.Y, (int)halves.Z)];
    }
}
