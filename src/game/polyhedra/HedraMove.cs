using System.Text.RegularExpressions;

namespace MagicCube.Game;

/// <summary>One move of a polyhedron, written "1.0,2.1": an axis, its layers, and the steps that they turn.</summary>
public sealed partial record HedraMove(int Axis, IReadOnlyList<int> Layers, int Steps)
{
    /// <summary>
    /// The moves of a list, or null if it is malformed. A comma parts both moves and layers, so the list is matched
    /// move by move instead of being split.
    /// </summary>
    public static List<HedraMove>? ReadList(string list)
    {
        var matches = NextMove().Matches(list = list.Trim().TrimStart(','));
        return matches.Sum(match => match.Length) == list.Length ? [.. matches.Select(Read)] : null;

        static HedraMove Read(Match move) => new(
            int.Parse(move.Groups["axis"].ValueSpan),
            [.. move.Groups["layer"].Captures.Select(layer => int.Parse(layer.ValueSpan))],
            int.Parse(move.Groups["steps"].ValueSpan));
    }

    public override string ToString() => $"{Axis}.{string.Join(',', Layers)}.{Steps}";

    [GeneratedRegex(
        @"\G(?<axis>[0-9]{1,2})\.(?<layer>[0-9]{1,2})(,(?<layer>[0-9]{1,2}))*\.(?<steps>[0-9]{1,2})(,+|\z)")]
    private static partial Regex NextMove();
}
