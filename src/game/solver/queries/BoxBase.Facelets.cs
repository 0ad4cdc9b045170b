using System.Diagnostics.CodeAnalysis;

namespace MagicCube.Game;

// Which facelets of the cube in play lie where. Every result keeps the order of what was asked about.
public static partial class BoxBase
{
    /// <summary>The facelets at the positions that have the colour.</summary>
    public static List<TextureControl> FindCross(int[] positions, int color) =>
        [.. FaceletsAt(positions).Where(facelet => facelet.InitColor == color)];

    /// <summary>The first facelet at the positions that has another colour.</summary>
    public static TextureControl? FindOneSideNullTexture(int[] positions, int color) =>
        FaceletsAt(positions).FirstOrDefault(facelet => facelet.InitColor != color);

    /// <summary>The facelets at the positions that have another colour.</summary>
    public static List<TextureControl> FindOneSideAllNullTexture(int[] positions, int color) =>
        [.. FaceletsAt(positions).Where(facelet => facelet.InitColor != color)];

    /// <summary>The partners of the facelets at the positions.</summary>
    public static List<TextureControl> FindTcInData(int[] positions) =>
        [.. FaceletsAt(positions).Select(facelet => facelet.Partner)];

    /// <summary>The first facelet at the positions whose cubie is at home.</summary>
    public static TextureControl? FindRestTcInData(int[] positions) =>
        FaceletsAt(positions).FirstOrDefault(IsallRestInTc);

    /// <summary>The facelets at the positions whose cubie is at home.</summary>
    public static List<TextureControl> FindRestTcsInData(int[] positions) =>
        [.. FaceletsAt(positions).Where(IsallRestInTc)];

    /// <summary>Whether the cubie at every position is at home.</summary>
    public static bool IsallRestInData(int[] positions) => IsallRestInListTc(FaceletsAt(positions));

    /// <summary>The other facelets of the cubies at the positions that lie at the cell.</summary>
    public static List<TextureControl> FindSamePosTcInDatas(int[] positions, int cell) =>
        [.. FaceletsAt(positions).SelectMany(facelet => facelet.Mates).Where(mate => mate.NowCell == cell)];

    /// <summary>For each facelet, the other facelet of its cubie that has the colour.</summary>
    public static List<TextureControl> FindSameColorTcsInTces(IEnumerable<TextureControl> facelets, int color) =>
        [.. facelets.SelectMany(facelet => facelet.Mates.Where(mate => mate.InitColor == color).Take(1))];

    /// <summary>The facelets that now lie on the face.</summary>
    public static List<TextureControl> GetSameSideTc(IEnumerable<TextureControl> facelets, int face) =>
        [.. facelets.Where(facelet => facelet.NowFace == face)];

    /// <summary>Another edge facelet of the colour that the turn which moves this one would carry off too.</summary>
    public static TextureControl? FindTcLockerTc(TextureControl facelet, int color) =>
        FindTcInData(Cells.EdgesOf(facelet.Partner.NowFace))
            .Find(other => other != facelet && other.InitColor == color);

    /// <summary>Whether the facelet's cubie is at home.</summary>
    public static bool IsallRestInTc(TextureControl facelet) => IsallRestInEb(facelet.MyEb);

    /// <summary>Whether the cubie of every facelet is at home.</summary>
    public static bool IsallRestInListTc(IEnumerable<TextureControl> facelets) => facelets.All(IsallRestInTc);

    /// <summary>Whether the cubie of every facelet is at home; if not, gives the first facelet astray.</summary>
    public static bool IsallRestInListTc(
        IEnumerable<TextureControl> facelets, [NotNullWhen(false)] out TextureControl? astray)
    {
        astray = facelets.FirstOrDefault(facelet => !IsallRestInTc(facelet));
        return astray is null;
    }

    private static IEnumerable<TextureControl> FaceletsAt(int[] positions) => positions.Select(TextureidToKey);
}
