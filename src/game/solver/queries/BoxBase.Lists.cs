namespace MagicCube.Game;

// Searches in lists of whole numbers.
public static partial class BoxBase
{
    /// <summary>How many entries equal the value.</summary>
    public static int SameIntinArray(int value, int[] values) => values.AsSpan().Count(value);

    /// <summary>Whether an entry equals the value.</summary>
    public static bool IsSameIntinList(int value, IEnumerable<int> values) => values.Contains(value);

    /// <summary>The index of the first entry equal to the value, or -1.</summary>
    public static int SameIntinArrayIndex(int value, int[] values) => Array.IndexOf(values, value);

    /// <summary>The index of every entry equal to the value.</summary>
    public static List<int> SameIntinArrayIndexs(int value, int[] values) =>
        [.. Enumerable.Range(0, values.Length).Where(index => values[index] == value)];

    /// <summary>The six orderings of three different colours, each as a three-digit number.</summary>
    public static List<int> GetNumberCombinations(IReadOnlyList<int> colors) =>
    [
        .. from first in colors
           from second in colors
           where second != first
           select first * 100 + second * 10 + colors.First(third => third != first && third != second),
    ];
}
