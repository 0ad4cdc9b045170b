namespace MagicCube.Game;

/// <summary>The usual notation of 3x3 formulas, as the teaching cube reads and shows it.</summary>
public static class Formula
{
    /// <summary>The letters whose clockwise turn goes against the turn axis.</summary>
    private const string FarSides = "BbDdLl";

    /// <summary>The axis and layers of each letter. The slice M turns the way R does.</summary>
    private static readonly Dictionary<char, string> LayersOf = new()
    {
        ['R'] = "x.2",
        ['r'] = "x.2.1",
        ['L'] = "x.0",
        ['l'] = "x.0.1",
        ['x'] = "x.0.1.2",
        ['M'] = "x.1",
        ['U'] = "y.2",
        ['u'] = "y.2.1",
        ['D'] = "y.0",
        ['d'] = "y.0.1",
        ['y'] = "y.0.1.2",
        ['F'] = "z.0",
        ['f'] = "z.0.1",
        ['B'] = "z.2",
        ['b'] = "z.2.1",
        ['z'] = "z.0.1.2",
    };

    /// <summary>The moves of a formula.</summary>
    public static string[] resolveStep(string formula) =>
        [.. formula.Split([' ', '(', ')'], StringSplitOptions.RemoveEmptyEntries).Select(changeStep)];

    /// <summary>The move of one token, such as "R", "u'" or "M2".</summary>
    public static string changeStep(string token)
    {
        var clockwise = FarSides.Contains(token[0]) ? -90 : 90;
        var angle = token switch { [_] => clockwise, [_, '\'', ..] => -clockwise, _ => 180 };
        return $"{LayersOf.GetValueOrDefault(token[0], "x.")}.{BoxBase.GetSignName(angle)}";
    }

    /// <summary>A formula with one of its moves marked in red.</summary>
    public static string getString(int index, string formula)
    {
        var start = Enumerable.Range(0, formula.Length).Where(i => char.IsLetter(formula[i])).ElementAt(index);
        var end = start + 1 < formula.Length && formula[start + 1] != ' ' ? start + 2 : start + 1;
        return $"[ffffff]{formula[..start]}[ff0000]{formula[start..end]}[ffffff]{formula[end..]}";
    }
}
