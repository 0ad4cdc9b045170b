namespace MagicCube.Game;

/// <summary>The 21 ways in which the last layer can be permuted, and the formula for each.</summary>
public static partial class PllBase
{
    /// <summary>The cases by the letters that speedcubers give them, in the order of their formulas.</summary>
    private enum Perm { Ua, Ub, H, Z, Aa, Ab, E, T, F, V, Y, Ja, Jb, Rb, Ra, Gc, Gd, Ga, Gb, Nb, Na }

    /// <summary>The formula of each case.</summary>
    public static IReadOnlyList<string> PllsData { get; } =
    [
        "(R U' R)(U R U R)(U' R' U' R2)",
        "(R2 U)(R U R' U')(R' U')(R' U R')",
        "L2 R2 D L2 R2 U2 L2 R2 D  L2 R2",
        "(U R' U')(R U' R)(U R U')(R' U R U)(R2 U')(R' U)",
        "R2 F2(R' B' R)F2(R' B R')",
        "R B! R F2 R! B R F2 R2",
        "R B! R! F R B R! F2 L! B L F L! B! L",
        "(R U R' U')(R' F)(R2 U' R' U')(R U R' F')",
        "(R U' R' U) (R U) F (R U R' U') F' (R2 F R F')",
        "(R' U R' U') (B' D B' D' B2) (R' B' R B R)/(R' U R' U') y x2 (R' U R' U' R2) y x (R' U' R U R)",
        "F(R U' R' U')(R U R' F')(R U R' U')(R' F R F')",
        "(L' U R') (U2 L U' L' U2 L) (R U')/z (U' R D') (R2 U R' U' R2 U) z' (R U')",
        "(R U R' F')(R U R' U')(R' F R2 U' R' U')",
        "(R' U2)(R U2)(R' F)(R U R' U')(R' F' R2 U')",
        "(R U2 R' U2) (R B' R' U') (R U R B R2 U) ",
        "(R2 D' F U' F)(U F' D)(R2 B U' B')/(R'2 u' R U' R)(U R' u)(R2 f R' f')",
        "(R U R')(F2 D' L U')(L' U L' D F2)/(R U R')y'(R2' u' R U')(R' U R' u R2)",
        "(R2 D)(B' U B' U')(B D') (R2 F' U F)/(R2 u)(R' U R' U')(R u') (R2' F' U F)",
        "(R' U' R) (B2 D) (L' U) (L U' L D' B2)/(R' d' F) (R2 u) (R' U) (R U' R u' R'2)",
        "(L' U R') (U2 L U' L')( R U R')(U2 L U')(R U')/z (U' R D') (R2 U R' U')z'( R U R')z (R2 U R')z' (R U')",
        "(R U' R' U) (R B U B') (R' U') (R B' R B) (R' U R')/(R U' R' U) X' (R U F U') (R' F') (R U' R U) x (R' U R')",
    ];
}
