/*
 * Recognises which orientation case the last layer shows by where yellow appears on the twelve
 * side stickers around it, and holds a formula for each case. GetOllIndex reads those stickers
 * from the live cube through GetTopYellows, once for each starting face, and looks for a row of
 * Olldata with the same places. The cube itself is not turned; only the reading order changes. A
 * case's number is its row in Olldata, and OllsData is projected from the same rows, so the
 * returned index fits both. Static fields initialise in textual order, so the rings must stay
 * above rotateOll, and Olldata above OllsData.
 */
using static MagicCube.Game.CubeTerms;

namespace MagicCube.Game;

/// <summary>The 57 ways in which the last layer can be misoriented, and the formula for each.</summary>
public static class OllBase
{
    // The top row of the side faces, read from the front, the right, the back and the left.
    private static readonly int[] oll00 = [6, 7, 8, 36, 37, 38, 16, 17, 18, 26, 27, 28];
    /// <summary>
    /// The same twelve ids moved on by one face, so a sticker at place p of oll00 stands here at (p
    /// + 9) % 12: id 36 goes from place 3 to place 0. The order within a face must not change,
    /// since the rows of Olldata count on it.
    /// </summary>
    private static readonly int[] oll90 = [36, 37, 38, 16, 17, 18, 26, 27, 28, 6, 7, 8];
    /// <summary>
    /// Starts two faces on, so places shift by six: id 16 goes from place 6 to 0, and id 6 from 0
    /// to 6.
    /// </summary>
    private static readonly int[] oll180 = [16, 17, 18, 26, 27, 28, 6, 7, 8, 36, 37, 38];
    /// <summary>
    /// Starts at the left face, which moves id 6 from place 0 to 3. Its turn is given as -90, not
    /// 270.
    /// </summary>
    private static readonly int[] oll270 = [26, 27, 28, 6, 7, 8, 36, 37, 38, 16, 17, 18];

    /// <summary>Each reading of the top row, and the turn that brings its start to the front.</summary>
    private static readonly (int[] Ring, int PreTurn)[] rotateOll =
        [(oll00, 0), (oll90, 90), (oll180, 180), (oll270, -90)];

    /// <summary>Each case: the places of the ring that show yellow, and its formula.</summary>
    private static readonly (int[] Yellows, string Formula)[] Olldata =
    [
        ([0, 3, 9], "(R U2) R' U'(R U' R')"),
        ([2, 5, 8], "(R U) (R' U) (R U2 R')"),
        ([3, 5, 9, 11], "(R U R' U) (R U' R' U)(R U2 R')"),
        ([2, 6, 9, 11], "R U2 (R2 U') (R2 U') (R2 U2 R)"),
        ([0, 8], "(L F R' F')(L' F R F')/(r U R' U')(r' F R F')"),
        ([0, 2], "(R U R' U R U2 R')U (R U2 R' U' R U' R')"),
        ([2, 9], "F' (L F R' F')(L' F R)/F'(r U R' U')(r' F R)"),
        ([1, 3, 4, 5, 7, 9, 10, 11], "(R U2)(R2 F R F')U2(R' F R F')"),
        ([1, 2, 4, 6, 7, 9, 10, 11], "(F R U R' U' F')(B U L U' L' B')(/F R U R' U' F')(f R U R' U' f')"),
        ([1, 4, 5, 7, 8, 10, 11], "(B U L U' L' B')U' (F R U R' U' F')/(f R U R' U' f')U' (F R U R' U' F')"),
        ([0, 1, 3, 4, 7, 9, 10], "(B U L U' L' B')(R B U B' U' R')/(f R U R' U' f') y (F R U R' U' F')"),
        ([1, 4, 6, 7, 10, 11], "(R U R' U)(R' F R F')U2(R' F R F')"),
        ([1, 4, 6, 7, 8, 10], "F(R U R' U)(F' U2)(F' L F L')/F(R U R' U) y' (R' U2)(R' F R F')"),
        ([1, 3, 4, 7, 10, 11], "L' (R B R B R' B') L (R2 F R F')/r' (R U R U R' U') r (R2 F R F')"),
        ([1, 4, 7, 10], "L' (R B R B R' B') L2 (R2 F R F') L'/r' (R U R U R' U') r2 (R2 U R U') r'"),
        ([1, 2, 6, 7, 9, 11], "B (U L U' L')(U L U' L') B'/f (R U R' U')2 f'"),
        ([0, 3, 4, 5, 8, 10], "(R' U' R U' R' U)(F' U F R)/(R' U' R U' R' U) y' (R' U R B)"),
        ([1, 3, 5, 7, 9, 11], "(L F L')(U R U' R' )(U R U' R' )(L F' L')/(r U r')(U R U' R' ) 2 (r U' r')"),
        ([3, 4, 5, 9, 10, 11], "(R U' U')(R2 U')(R U' R' U2)(F R F')"),
        ([1, 2, 5, 7, 8], "(L F' L' U') (L F L')(F' U F)/(r U' r' U') (r U r') y' (R' U R)"),
        ([0, 1, 6, 7, 9], "(R' F R U R' F' R)(F U' F')/(R' F R U R' F' R) y' (R U' R')"),
        ([1, 5, 7, 8, 11], "(L' B' L)(R' U' R U)(L' B L)/(r' U' r)(R' U' R U)(r' U r)"),
        ([0, 1, 3, 7, 9], "(L F L') (R U R' U')(L F' L')/(r U r') (R U R' U')(r U' r')"),
        ([0, 1, 7, 8], "(R U R' U')(R' F R F')"),
        ([1, 7, 9, 11], "F(R U R' U') F'"),
        ([1, 7], "(R U R' U' L)(R' F R F') L'/(R U R' U' r)(R' U R U') r'"),
        ([1, 4], "(L F R' F') (L' R U)(R U' R')/(r U R' U') (r' R U)(R U' R')"),
        ([1, 3, 7, 8], "(L F' L' U' L) (U F U' L')/(r U' r' U' r) y (R U R' f')"),
        ([1, 6, 7, 11], "(R' F R U R' U') (F' U R)"),
        ([1, 3, 7, 11], "(R' U' R U)(F R B' R') F' B/(R' U' R U) y (r U R' U') r' R"),
        ([3, 4, 5, 10], "(R' U')(R' F R F') (U R)"),
        ([0, 1, 8, 10], "(R' U' F)(U R U' R' F' R)"),
        ([0, 7, 8, 10], "(R U B' U')(R' U R B R')"),
        ([3, 4, 5, 7], "B' U' R' U R B/x' U' F' R' F R U"),
        ([7, 9, 10, 11], "B (U L U' L') B'/f (R U R' U') f'"),
        ([0, 1, 4, 5], "F(R U' R' U')(R U R' F')"),
        ([0, 5, 7, 10], "R U2 (R2 F R F')(R U2 R')"),
        ([5, 7, 8, 10, 11], "(L' B2)(R B R' B) L/(r' U2)(R U R' U) r"),
        ([0, 1, 3, 9, 10], "(L F2)(R' F' R F') L'/(r U2)(R' U' R U') r'"),
        ([0, 3, 4, 6, 7], "L' B' R B' R' B2 L/r' U' R U' R' U2 r"),
        ([1, 2, 4, 5, 8], "L F R' F R F2 L'/r U R' U R U2 r'"),
        ([2, 5, 7, 8, 10], "L' (R2 B)(R' B R) B2 (R' B R') L/r' (R2 U)(R' U R) U2 (R' U R') r"),
        ([0, 1, 3, 6, 10], "L (R2 F')(R F' R') F2 (R F' R) L'/r (R2 U')(R U' R') U2 (R U' R) r'"),
        ([0, 1, 4, 6, 9], "(R' U' R)(F R' F' U)(F R F')/(R' U' R) y' x' (R U' R' F)(R U R')"),
        ([2, 4, 7, 8, 11], "(R U R' U)(R' F R F') (R U2 R')"),
        ([0, 1, 2, 4, 6, 8], "(L F2)(R' F' R F R' F')(R F' L')/(r U2)(R' U' R U R' U')(R U' r')"),
        ([2, 4, 6, 7, 9, 11], "B' (R' U' R U) (R' U' R U) B"),
        ([0, 2, 4, 6, 7, 8], "L' B2(R B R' B')(R B R' B) L/r' U2(R U R' U')(R U R' U) r"),
        ([1, 2, 4, 6, 9, 11], "F(R U R' U')(R U R' U') F'/F(R U R' U')2 F'"),
        ([0, 1, 3, 4, 5, 8], "R' F R2 B' R2 F' R2 B R'"),
        ([0, 3, 4, 5, 7, 8], "R B' R2 F R2 B R2 F' R"),
        ([3, 7, 10, 11], "(R2 U R' B')(R U' R2 U)(R B R')"),
        ([0, 1, 4, 8], "(R U R' U')(R U' R' F') U' (F R U R')"),
        ([1, 6, 8, 10], "(R' U R U2 R' U')(F' U F U R)/(R' U R U2 R' U') y (L' U L U F)"),
        ([0, 2, 7, 10], "(R U' R' U2 R U)(B U' B' U' R')/(R U' R' U2 R U) y (R U' R' U' F')"),
        ([1, 3, 4, 8], "(R U R' U)(R U' R' U')(R' F R F')"),
        ([0, 4, 5, 7], "(R' U' R U')(R' U R U)(R B' R' B)"),
    ];

    /// <summary>The formula of each case.</summary>
    public static IReadOnlyList<string> OllsData { get; } = [.. Olldata.Select(row => row.Formula)];

    /// <summary>The case that the cube in play shows after a top turn by <paramref name="preTurn"/>, or -1.</summary>
    public static int GetOllIndex(out int preTurn)
    {
        // The unturned reading comes first and the first hit wins, so a symmetric case gets no
        // needless turn: places 1, 4, 7 and 10 match in all four rings, yet yield 0.
        foreach (var (ring, angle) in rotateOll)
        {
            // With yellow only on ids 36 and 38, oll00 gives places 3 and 5, which no row has;
            // oll90 gives 0 and 2, which is row 5, so the result is 5 with a turn of 90.
            var yellows = GetTopYellows(ring);
            // SequenceEqual compares order and length as well as content, so a new row must list
            // its places in ascending order, as the present ones do, and must be complete.
            var index = Array.FindIndex(Olldata, row => row.Yellows.SequenceEqual(yellows));
            if (index < 0)
                continue;
            preTurn = angle;
            return index;
        }
        // Reached when no reading matches, which includes a layer already oriented: it shows no
        // yellow on its sides, and no row is empty. A real turn of 0 means a match without
        // turning, so -1 keeps the two apart.
        preTurn = -1;
        return -1;
    }

    /// <summary>The places of a ring that show yellow.</summary>
    private static List<int> GetTopYellows(int[] ring) =>
        BoxBase.SameIntinArrayIndexs(Yellow, [.. ring.Select(id => BoxBase.TextureidToKey(id).InitColor)]);
}
