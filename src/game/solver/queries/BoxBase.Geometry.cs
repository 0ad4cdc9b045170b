using static MagicCube.Game.CubeTerms;

namespace MagicCube.Game;

// How faces and cells lie to one another, and the turns that carry one onto another.
public static partial class BoxBase
{
    /// <summary>The face that completes a corner with two neighbouring faces, always the same way round.</summary>
    private static readonly int[][] ThirdFaces =
    [
        [0, 0, 4, 5, 3, 2],
        [0, 0, 5, 4, 2, 3],
        [5, 4, 0, 0, 0, 1],
        [4, 5, 0, 0, 1, 0],
        [2, 3, 1, 0, 0, 0],
        [3, 2, 0, 1, 0, 0],
    ];

    /// <summary>The opposite face or colour.</summary>
    public static int GetIOppositeI(int face) => face ^ 1;

    /// <summary>A face at right angles to both faces; for neighbours, the third face of their corner.</summary>
    public static int returnOtherNumber(int a, int b) =>
        a is >= Face.Front and <= Face.Right && (b == a || b == GetIOppositeI(a))
            ? Face.Up
            : GerLeftOrRightTcInCorner(true, a, b);

    /// <summary>The third colour of a corner from two of them and the side on which the second lies.</summary>
    public static int GerLeftOrRightTcInCorner(bool isRaycast, int fromI, int toI)
    {
        var third = ThirdFaces.ElementAtOrDefault(fromI)?.ElementAtOrDefault(toI) ?? Face.Front;
        return isRaycast ? third : GetIOppositeI(third);
    }

    /// <summary>The facelet at the next edge cell of the same face.</summary>
    public static TextureControl FindTcRightTcInOneSide(TextureControl facelet)
    {
        var place = SameIntinArrayIndex(facelet.NowCell, Cells.EdgeCycle);
        return FaceletAt(facelet.NowFace, place < 0 ? 0 : Cells.EdgeCycle[(place + 1) % Cells.EdgeCycle.Length]);
    }

    /// <summary>The edge facelet between two corner facelets of one face, if they are neighbours.</summary>
    public static TextureControl? FindOneSideTwoTcsMidlleTc(TextureControl a, TextureControl b) =>
        a.NowFace == b.NowFace && a.NowCell + b.NowCell is var sum and (2 or 6 or 10 or 14)
            ? FaceletAt(a.NowFace, sum / 2)
            : null;

    /// <summary>The turn of a face that carries the edge cell of one position onto that of another.</summary>
    public static int Hash_MPosTOAngle(int from, int to) => Face.CellOf(to) switch
    {
        1 => Vb.Hash_MPos1[Face.CellOf(from)],
        3 => Vb.Hash_MPos3[Face.CellOf(from)],
        5 => Vb.Hash_MPos5[Face.CellOf(from)],
        7 => Vb.Hash_MPos7[Face.CellOf(from)],
        _ => 0,
    };

    /// <summary>The turn of a face that carries the edge cell of one facelet onto that of another.</summary>
    public static int Hash_MPosTOAngle(TextureControl from, TextureControl to) =>
        Hash_MPosTOAngle(from.TextureId, to.TextureId);

    /// <summary>The turn of the top or bottom layer that carries a side facelet to another's home face.</summary>
    public static int Hash_PosTOAngle(TextureControl from, TextureControl to)
    {
        var angle = to.Hash_Pos[from.NowFace];
        return from.NowCell < 6 ? angle : Reversed(angle);
    }

    /// <summary>The first facelet at the positions that a turn by the angle carries onto the target's cell.</summary>
    public static TextureControl? FindOneSideSamePosTexture(int[] positions, TextureControl target, int angle) =>
        FaceletsAt(positions).FirstOrDefault(facelet => Hash_MPosTOAngle(facelet, target) == angle);

    /// <summary>The quarter turn that brings a non-white facelet at the positions onto the target's cell.</summary>
    public static int FindTctoLorRtcAngleInList(TextureControl target, int[] positions) =>
        FindOneSideAllNullTexture(positions, White)
            .Select(facelet => Hash_MPosTOAngle(facelet, target))
            .FirstOrDefault(angle => angle is 90 or -90, -90);

    /// <summary>The one turn that brings the partner of every facelet to its centre, or -1.</summary>
    public static int GetSameAngle(IEnumerable<TextureControl> facelets) =>
        CommonAngle(facelets.Select(facelet => AngleHome(facelet.Partner)));

    /// <summary>The one top turn that brings every corner at the positions to its place, or -1.</summary>
    public static int IsAllTcIdenticalAngleInDataInSide(int[] positions) => CommonAngle(CornerAngles(positions));

    /// <summary>How far each top corner at the positions is turned from its place.</summary>
    public static int[] AllTcIdenticalAngleInDataInSide(int[] positions) =>
        [.. CornerAngles(positions).Select(Reversed)];

    /// <summary>How far each top edge at the positions is turned from its place.</summary>
    public static int[] EdgeToEdgeAngles(int[] positions) =>
    [
        .. FaceletsAt(positions)
            .Select(edge => Reversed(Hash_MPosTOAngle(edge, FaceletAt(edge.Partner.InitColor, 7).Partner))),
    ];

    private static IEnumerable<int> CornerAngles(int[] positions) =>
        FindSamePosTcInDatas(positions, 8).Select(AngleHome);

    private static int CommonAngle(IEnumerable<int> angles) => angles.Distinct().ToArray() is [var only] ? only : -1;
}
