namespace MagicCube.Game;

/// <summary>A way in which a corner and its edge can stand at their slot, seen as the front right one.</summary>
/// <param name="CornerCell">The corner's facelet to compare: its cell on a side face, or <see cref="Top"/>.</param>
/// <param name="EdgeCell">The edge's facelet to compare, named in the same way.</param>
/// <param name="Rows">
/// The formulas for when the two have the same colour and when not; for an edge on top, a row for each of its places.
/// </param>
internal sealed record PairCase(int CornerCell, int EdgeCell, (string Same, string Different)[] Rows)
{
    /// <summary>Stands for a cubie's facelet on the top face.</summary>
    public const int Top = -1;

    public static readonly PairCase BothOnTopWhiteUp = new(8, Top,
    [
        ("R U R! U R U2 R! U F! U F", "R U2 R! U! R U R!"),
        ("F! U F U2 F! U! F", "U R U2 R! U R U! R!"),
        ("U! F! U2 F U! F! U F", "R U! R! U2 R U R!"),
        ("F! U2 F U  F! U! F", "R U R! U2 R U R! U! R U R!"),
    ]);

    public static readonly PairCase BothOnTopWhiteRight = new(Top, Top,
    [
        ("R U! R! U2 F! U! F", "U! R U! R! U R U R!"),
        ("U F! U2 F U2 F! U F", "R U R!"),
        ("U F! U! F U2 F! U F", "U! R U R! U R U R!"),
        ("U! F! U F", "R U! R! U R U! R! U2 R U! R!"),
    ]);

    public static readonly PairCase BothOnTopWhiteFront = new(Top, Top,
    [
        ("U R U! R!", "U! R U2 R! U F! U! F"),
        ("U! R U R! U! R U2 R!", "U F! U! F U! F! U! F"),
        ("U! R U2 R! U2 R U! R!", "F! U! F"),
        ("F! U F U2 R U R!", "U F! U F U! F! U! F"),
    ]);

    public static readonly PairCase EdgeInSlotWhiteUp = new(8, 5,
        [("R U! R! F! U2 F", "R U R! U! R U R! U! R U R!")]);

    public static readonly PairCase EdgeInSlotWhiteRight = new(Top, 5,
        [("U F! U! F U! R U R!", "U! R U2 R! U R U R!")]);

    public static readonly PairCase EdgeInSlotWhiteFront = new(Top, 5,
        [("U! R U! R! U2 R U! R!", "U! R U R! U F! U! F")]);

    public static readonly PairCase CornerInSlotWhiteDown = new(2, Top,
    [
        ("R! F! R U R U! R! F", "U2 R U! R! U! F! U F"),
        ("U R! F! R U R U! R! F", "U! R U! R! U! F! U F"),
        ("U2 R! F! R U R U! R! F", "R U! R! U! F! U F"),
        ("U! R! F! R U R U! R! F", "U R U! R! U! F! U F"),
    ]);

    public static readonly PairCase CornerInSlotWhiteFront = new(0, Top,
    [
        ("R U! R! U R U! R!", "U! R U! R! F! U! F"),
        ("U R U! R! U R U! R!", "R U! R! F! U! F"),
        ("U2 R U! R! U R U! R!", "U R U! R! F! U! F"),
        ("U! R U! R! U R U! R!", "U2 R U! R! F! U! F"),
    ]);

    public static readonly PairCase CornerInSlotWhiteRight = new(2, Top,
    [
        ("U F! U F U! F! U F", "R U R! U! R U R!"),
        ("U2 F! U F U! F! U F", "U R U R! U! R U R!"),
        ("U! F! U F U! F! U F", "U2 R U R! U! R U R!"),
        ("F! U F U! F! U F", "U! R U R! U! R U R!"),
    ]);

    public static readonly PairCase BothInSlotWhiteDown = new(2, 5,
        [("E", "R U2 R! U R U2 R! U F! U! F")]);

    public static readonly PairCase BothInSlotWhiteFront = new(0, 5,
        [("R U R! U! R U2 R! U! R U R!", "R U! R U B U! B! R2")]);

    public static readonly PairCase BothInSlotWhiteRight = new(2, 5,
        [("R2 B U B! U! R! U R!", "R U! R! U R U2 R! U R U! R!")]);
}
