namespace MagicCube.Game;

/// <summary>The groups of facelet positions that the solver looks at.</summary>
internal static class Cells
{
    /// <summary>The edge cells of a face, anticlockwise.</summary>
    public static readonly int[] EdgeCycle = [1, 5, 7, 3];

    public static readonly int[] MiddleRow = [3, 5, 13, 15, 23, 25, 33, 35];
    public static readonly int[] UpEdges = [41, 43, 45, 47];
    public static readonly int[] UpCorners = [40, 42, 46, 48];
    public static readonly int[] DownEdges = [51, 53, 55, 57];

    /// <summary>The lower edge cell of each side face.</summary>
    public static readonly int[] SideBottoms = [1, 11, 21, 31];

    /// <summary>The upper edge cell of each side face.</summary>
    public static readonly int[] SideTops = [7, 17, 27, 37];

    /// <summary>The cells from which one turn of a side face takes a facelet to the bottom face.</summary>
    public static readonly int[] Loose = [.. MiddleRow, .. UpEdges];

    public static int[] EdgesOf(int face) => [Face.Id(face, 1), Face.Id(face, 3), Face.Id(face, 5), Face.Id(face, 7)];

    /// <summary>The edge cell that follows a corner cell, going anticlockwise.</summary>
    public static int EdgeAfter(int cornerCell) => cornerCell switch { 0 => 1, 2 => 5, 8 => 7, _ => 3 };
}
