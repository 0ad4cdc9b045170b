namespace MagicCube.Game;

// The codes by which an entered piece is recognised. They follow from its colours, so they can never be out of date.
public sealed partial class EveryBox
{
    /// <summary>Every ordered pair of the colours on this cubie, as a <see cref="PairCode"/>.</summary>
    public IEnumerable<int> NumberCombinations =>
        from first in EnteredColors
        from second in EnteredColors
        where second != first
        select PairCode(first, second);

    /// <summary>The six orderings of this corner's colours as three-digit numbers, once it has three.</summary>
    public List<int> NumberCombinations3 =>
        EnteredColors is { Count: 3 } colors ? BoxBase.GetNumberCombinations(colors) : [];

    private List<int> EnteredColors => [.. BoxBase.GetNumbersInEb(this).Distinct()];

    /// <summary>Two colours as one number.</summary>
    public static int PairCode(int first, int second) => first + 10 * second;
}
