using static MagicCube.Game.BoxBase;
using static MagicCube.Game.CubeTerms;

namespace MagicCube.Game;

// How the white edges stand to one another. An edge is named by its white facelet.
public sealed partial class BoxCheck
{
    /// <summary>For each side colour, the colours of the faces to its left and to its right.</summary>
    private static readonly int[][] NeighborColors = [[2, 3], [3, 2], [1, 0], [0, 1]];

    /// <summary>For each bottom edge cell, the cells of the edges to its left and to its right.</summary>
    private static readonly Dictionary<int, int[]> NeighborCells =
        new() { [1] = [5, 3], [5] = [7, 1], [7] = [3, 5], [3] = [1, 7] };

    private static List<TextureControl> WhitesAt(int[] positions) => FindCross(positions, White);

    /// <summary>The edges on the bottom that count as placed, because they are right to one another.</summary>
    private static List<TextureControl> GetDownCorrectTc()
    {
        var below = WhitesAt(Cells.DownEdges);
        if (below.Count == 0 || (below.Count > 2 && GetSameAngle(below) != -1))
            return below;
        return GetLorRCorrectTc(below) ?? [below[0]];
    }

    /// <summary>The first two neighbours on the bottom that are right to one another.</summary>
    private static List<TextureControl>? GetLorRCorrectTc(List<TextureControl> below) =>
        below
            .SelectMany(edge => dOtherTc(below, edge), (edge, neighbor) => new List<TextureControl> { edge, neighbor })
            .FirstOrDefault(pair => GetSameAngle(pair) != -1);

    /// <summary>The edges on the bottom that are not among the placed ones.</summary>
    private static List<TextureControl> getDPosErrorTc(List<TextureControl> placed) =>
        [.. WhitesAt(Cells.DownEdges).Except(placed)];

    /// <summary>A placed and a loose edge of opposite colours, for preference on opposite faces already.</summary>
    private static (TextureControl Below, TextureControl Loose) GetOppositeAndCorrectTc(
        List<TextureControl> placed, List<TextureControl> loose)
    {
        var pairs = (
            from below in placed
            from next in loose
            where next.Partner.InitColor == GetIOppositeI(below.Partner.InitColor)
            select (below, next)).ToList();
        return pairs.FirstOrDefault(
            pair => pair.next.Partner.NowFace == GetIOppositeI(pair.below.Partner.NowFace), pairs[^1]);
    }

    /// <summary>The edges whose colour belongs next to that of the given edge.</summary>
    private static List<TextureControl> dOtherTc(List<TextureControl> edges, TextureControl edge) =>
        edges.FindAll(other => IsSameIntinList(other.Partner.InitColor, GetEdgeLRcolorInWCross(edge)));

    /// <summary>The facelet of the colour on one of the edges.</summary>
    private static TextureControl? FindTc(List<TextureControl> edges, int color) =>
        FindSameColorTcsInTces(edges, color).FirstOrDefault();

    /// <summary>The colours that belong to the left and to the right of an edge.</summary>
    private static int[] GetEdgeLRcolorInWCross(TextureControl edge) => NeighborColors[edge.Partner.InitColor];

    /// <summary>The bottom cells to the left and to the right of an edge.</summary>
    private static int[] GetEdgeLRInWCross(TextureControl edge) => NeighborCells[edge.NowCell];

    private static int OppositeSlot(TextureControl edge) => Face.Id(Face.Down, findCrossOppositeId(edge.NowCell));

    /// <summary>The bottom turn that brings a bottom position under a side face.</summary>
    private static int AngleUnder(int slot, int face) => GetFromtoToAngle(slot, FaceletAt(face, 1).Partner.TextureId);

    /// <summary>The turn that carries one bottom edge position onto another; on top, the reverse.</summary>
    private static int GetFromtoToAngle(int fromI, int toI) =>
        Face.Of(fromI) == Face.Down ? Hash_MPosTOAngle(fromI, toI) : Hash_MPosTOAngle(toI, fromI);
}
