using static MagicCube.Game.CubeTerms;

namespace MagicCube.Game;

// Questions about the cubies of the cube in play. Every result keeps the order of what was asked about.
public static partial class BoxBase
{
    /// <summary>The facelet of the colour on each cubie that has one.</summary>
    public static List<TextureControl> FindCross(IEnumerable<EveryBox> cubies, int color) =>
        [.. cubies.Select(cubie => GetSameColorTc(cubie, color)).OfType<TextureControl>()];

    /// <summary>The corners that carry the colour.</summary>
    public static List<EveryBox> FindCorner(int color) =>
        [.. Vb.CornerBox.Where(corner => IsSameColor(corner, color))];

    /// <summary>The cubies that are not at home.</summary>
    public static List<EveryBox> FindSetBoxes(IEnumerable<EveryBox> cubies) =>
        [.. cubies.Where(cubie => !IsallRestInEb(cubie))];

    /// <summary>The cubies that now stand in one of the places.</summary>
    public static List<EveryBox> FindTargetIdBoxes(IEnumerable<EveryBox> cubies, int[] places) =>
        [.. cubies.Where(cubie => IsSameIntinList(cubie.id, places))];

    /// <summary>The cubies that carry neither colour.</summary>
    public static List<EveryBox> FindotherColorEb(IEnumerable<EveryBox> cubies, int c1, int c2) =>
        [.. cubies.Where(cubie => !IsSameColor(cubie, c1, c2))];

    /// <summary>Whether the cubie is at home: every facelet has the colour of the face it lies on.</summary>
    public static bool IsallRestInEb(EveryBox cubie) =>
        cubie.myTcs.All(facelet => facelet.InitColor == facelet.NowFace);

    /// <summary>Whether the cubie carries either colour.</summary>
    public static bool IsSameColor(EveryBox cubie, int c1, int c2) => IsSameColor(cubie, c1) || IsSameColor(cubie, c2);

    /// <summary>Whether the cubie carries the colour.</summary>
    public static bool IsSameColor(EveryBox cubie, int color) => GetSameColorTc(cubie, color) is not null;

    /// <summary>Whether a facelet below the node has the colour.</summary>
    public static bool IsSameColor(SceneNode node, int color) => GetSameColorTc(node, color) is not null;

    /// <summary>The cubie's facelet of the colour.</summary>
    public static TextureControl? GetSameColorTc(EveryBox cubie, int color) =>
        cubie.myTcs.FirstOrDefault(facelet => facelet.InitColor == color);

    /// <summary>The first facelet of the colour below the node.</summary>
    public static TextureControl? GetSameColorTc(SceneNode node, int color) =>
        node.AllBelow<TextureControl>().FirstOrDefault(facelet => facelet.InitColor == color);

    /// <summary>The cubie's painted facelets.</summary>
    public static List<TextureControl> GetListTcInEb(EveryBox cubie) =>
        [.. cubie.myTcs.Where(facelet => facelet.InitColor != TextureControl.Uncolored)];

    /// <summary>The colours of the cubie's painted facelets.</summary>
    public static List<int> GetNumbersInEb(EveryBox cubie) =>
        GetListTcInEb(cubie).ConvertAll(facelet => facelet.InitColor);

    /// <summary>Whether a middle edge that waits on top belongs to the right of the colour it shows upwards.</summary>
    public static bool IsRightBox(EveryBox edge) =>
        edge.FaceletOn(Face.Up) is not { } top
        || !FaceletAt(top.InitColor, 0).Mates.Exists(mate => mate.InitColor == top.Partner.InitColor);

    /// <summary>How far a centre is twisted: 0, 90, 180 or 270 degrees.</summary>
    public static int findCenterBoxAngle(EveryBox center) => (IntAbs(center.formAngle) + 360) % 360;

    /// <summary>The centres that are twisted.</summary>
    public static List<EveryBox> FindNeedSpecifyRotatioLebInLeb(IEnumerable<EveryBox> centers) =>
        [.. centers.Where(center => findCenterBoxAngle(center) != 0)];
}
