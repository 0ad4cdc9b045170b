namespace MagicCube.Game;

// The middle slices of the ClassicCube, which never turn but can be previewed.
public static partial class BoxBase
{
    // The nine places of each slice, named for the axis that it is at right angles to.
    private static readonly int[] SliceX = [1, 4, 7, 44, 11, 14, 17, 54, 64];
    private static readonly int[] SliceY = [3, 4, 5, 13, 14, 15, 34, 24, 64];
    private static readonly int[] SliceZ = [47, 24, 27, 37, 34, 57, 44, 54, 64];

    /// <summary>The cell across the centre.</summary>
    public static int findCrossOppositeId(int cell) => 8 - cell;

    /// <summary>-1 for a facelet above or below its face's centre, 1 for one beside it.</summary>
    public static int GetCenterRotateMode(TextureControl facelet) => Face.CellOf(facelet.TextureId) is 1 or 7 ? -1 : 1;

    /// <summary>The slice through a centre that runs along its face's rows (mode -1) or columns (mode 1).</summary>
    public static IReadOnlyList<int> FindCenterRotateCube(int centerId, int mode) => Face.Of(centerId) switch
    {
        Face.Front or Face.Back => mode < 0 ? SliceY : SliceX,
        Face.Left or Face.Right => mode < 0 ? SliceY : SliceZ,
        _ => mode < 0 ? SliceZ : SliceX,
    };
}
