using static MagicCube.Game.BoxBase;
using static MagicCube.Game.PllKey;

namespace MagicCube.Game;

// Recognises the case from the offsets of the pieces and from the blocks that solved pieces form.
public static partial class PllBase
{
    // The top edge positions, by their side face.
    private const int AtFront = 41, AtLeft = 43, AtRight = 45, AtBack = 47;

    /// <summary>A case, the top turn that brings it to where its formula starts, and the key's shift.</summary>
    private sealed record Match(Perm Case, int RestAngle, int Shift = 0);

    /// <summary>Brings the sum of two turns back to 0, 90, -90 or 180.</summary>
    public static int NormAngle(int angle)
    {
        Log.Info("sssssssssssssss90");
        return angle switch { 270 => -90, -270 => 90, -180 => 180, 360 or -360 => 0, _ => angle };
    }

    /// <summary>The steps of a formula, or of the top turn that comes before one; none when no case matches.</summary>
    internal static List<BoxPos>? StepsFor(PllKey key)
    {
        var uniform = Array.Find([key.Corners, key.Edges], offsets => SameIntinArray(offsets[0], offsets) == 4);
        if (uniform is [not 0 and var offset, ..])
            return [SolverFormula.Step(Face.Up, NormAngle(-offset), SolveStage.Pll)];
        var match = uniform is null ? MatchMixed(key) : uniform == key.Corners ? MatchEdges(key) : MatchCorners(key);
        if (match is null)
            return null;
        Log.Info($"pllIndex=={(int)match.Case}restAngle==={match.RestAngle}");
        var formula = PllsData[(int)match.Case];
        var tokens = GetRotateStepStrings(SolverFormula.Tokens(formula), match.Shift, match.RestAngle);
        return SolverFormula.Steps(tokens, SolveStage.Pll, SolverFormula.Caption(formula));
    }

    /// <summary>Wraps a formula in the top turns that set its case up and that align the layer afterwards.</summary>
    private static string[] GetRotateStepStrings(string[] tokens, int shift, int restAngle)
    {
        return [.. TopTurn(restAngle), .. tokens, .. TopTurn(NormAngle(shift - restAngle))];

        static string[] TopTurn(int angle) => angle == 0 ? [] : [SolverFormula.Token(Face.Up, angle)];
    }

    /// <summary>The cases in which only edges move.</summary>
    private static Match MatchEdges(PllKey key)
    {
        if (!IsSameIntinList(180, key.Edges))
            return new(Perm.Z, Symmetric(Carry(SameIntinArrayIndex(90, key.Edges), AtFront)));
        if (SameIntinArray(-90, key.Edges) == 2)
            return new(Perm.Ub, Carry(key.SolvedEdges[0], AtBack));
        return SameIntinArray(90, key.Edges) == 2 ? new(Perm.Ua, Carry(key.SolvedEdges[0], AtBack)) : new(Perm.H, 0);
    }

    /// <summary>The cases in which only corners move.</summary>
    private static Match MatchCorners(PllKey key)
    {
        if (IsSameIntinList(180, key.Corners))
        {
            var cycle = SameIntinArray(-90, key.Corners) == 2 ? Perm.Aa : Perm.Ab;
            return new(cycle, Carry(Math.Max(key.isUcConnect2Ue(), 0), AtLeft));
        }
        var corner = Cells.UpCorners[SameIntinArrayIndex(-90, key.Corners)];
        return new(Perm.E, Symmetric(Hash_MPosTOAngle(Cells.EdgeAfter(Face.CellOf(corner)), AtFront)));
    }

    /// <summary>The cases in which both move, read under the top turn that solves the most corners.</summary>
    private static Match? MatchMixed(PllKey key)
    {
        var candidates = removeError2(removeError([key, key.Shifted(-90), key.Shifted(180), key.Shifted(90)]));
        if (candidates is [var swaps])
            return MatchSwaps(swaps) is { } match ? match with { Shift = swaps.Shift } : null;
        return removeError1(candidates) switch
        {
            [] => null,
            [var cycles] => MatchCycles(cycles) with { Shift = cycles.Shift },
            [var first, ..] => MatchTwoBars(first) with { Shift = first.Shift },
        };
    }

    /// <summary>Keeps the keys with a solved corner and a solved edge, last first.</summary>
    private static List<PllKey> removeError(IEnumerable<PllKey> keys) =>
        [.. keys.Reverse().Where(key => key.SolvedCorners.Count > 0 && key.SolvedEdges.Count > 0)];

    /// <summary>Keeps the keys whose first solved corner forms a block with an edge.</summary>
    private static List<PllKey> removeError1(List<PllKey> keys) => keys.FindAll(key => key.HasBlock());

    /// <summary>Keeps the keys with the most solved corners.</summary>
    private static List<PllKey> removeError2(List<PllKey> keys) =>
        keys.FindAll(key => key.SolvedCorners.Count == keys.Max(other => other.SolvedCorners.Count));

    /// <summary>The cases that swap two corners and two edges.</summary>
    private static Match? MatchSwaps(PllKey key)
    {
        var (corners, edges) = (key.MovingCorners, key.MovingEdges);
        var (areDiagonal, areOpposite) = (corners[0] + corners[1] == 3, edges[0] + edges[1] == 3);
        var isLeftBlock = key.isUcConnect2UeLR() == Left;
        var hasSquare = key.isUcConnect2Ue() >= 0;
        return (areDiagonal, areOpposite) switch
        {
            (true, true) => null,
            (true, false) when AreParallel(corners, edges) => Held(key, Perm.V, Left, AtLeft),
            (true, false) => Held(key, Perm.Y, Left, AtRight),
            (false, true) => Held(key, AreParallel(corners, edges) ? Perm.F : Perm.T, Left, AtBack),
            _ when !hasSquare => isLeftBlock ? Held(key, Perm.Rb, Left, AtLeft) : Held(key, Perm.Ra, Right, AtLeft),
            _ => isLeftBlock ? new(Perm.Jb, Carry(key.isUcConnect2Ue(), AtLeft)) : Held(key, Perm.Ja, Left, AtBack),
        };
    }

    /// <summary>The cases that cycle three corners and three edges.</summary>
    private static Match MatchCycles(PllKey key) => (key.isUcUeCoRotatio(), key.isUcConnect2UeLRindex(Left) < 0) switch
    {
        (true, true) => Held(key, Perm.Gd, Right, AtRight),
        (true, false) => Held(key, Perm.Ga, Left, AtFront),
        (false, true) => Held(key, Perm.Gc, Right, AtBack),
        (false, false) => Held(key, Perm.Gb, Left, AtRight),
    };

    /// <summary>The cases that swap diagonal corners and opposite edges.</summary>
    private static Match MatchTwoBars(PllKey key)
    {
        var match = key.isUcConnect2UeLR() == Left
            ? Held(key, Perm.Na, Left, AtFront)
            : Held(key, Perm.Nb, Right, AtLeft);
        return match with { RestAngle = Symmetric(match.RestAngle) };
    }

    /// <summary>A case set up by taking the solved edge on one side of a solved corner to a position.</summary>
    private static Match Held(PllKey key, Perm perm, int side, int position) =>
        new(perm, Carry(key.isUcConnect2UeLRindex(side), position));

    /// <summary>The top turn that carries an edge of the key to a position.</summary>
    private static int Carry(int edge, int position) => Hash_MPosTOAngle(Cells.UpEdges[edge], position);

    /// <summary>Saves the half turn on a case that looks the same from the back.</summary>
    private static int Symmetric(int angle) => angle == 180 ? 0 : angle;

    /// <summary>Whether the line through two corners and the line through two edges never meet.</summary>
    private static bool AreParallel(int[] corners, int[] edges)
    {
        return GetIntersection(
            Point(Cells.UpCorners[corners[0]]), Point(Cells.UpCorners[corners[1]]),
            Point(Cells.UpEdges[edges[0]]), Point(Cells.UpEdges[edges[1]])) == Vector2.Zero;

        static Vector2 Point(int position) => new(Face.CellOf(position) % 3, Face.CellOf(position) / 3);
    }
}
