namespace MagicCube.Game;

/// <summary>
/// The six faces of a cube, which are also the ids of their colours, and the ClassicCube's position ids: a facelet is
/// face * 10 + cell, with the cells 0 to 8 row by row.
/// </summary>
public static class Face
{
    public const int Front = 0;
    public const int Back = 1;
    public const int Left = 2;
    public const int Right = 3;
    public const int Up = 4;
    public const int Down = 5;
    public const int Count = 6;

    public const int CenterCell = 4;

    /// <summary>The letters of the faces, in their order.</summary>
    public const string Letters = "FBLRUD";

    /// <summary>The outward direction of each face.</summary>
    public static readonly IReadOnlyList<Vector3> Normals =
        [-Vector3.UnitZ, Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY];

    public static int Of(int id) => id / 10;

    public static int CellOf(int id) => id % 10;

    public static int Id(int face, int cell) => face * 10 + cell;

    /// <summary>The id of a face's centre facelet, and of the cubie that turns the face.</summary>
    public static int CenterId(int face) => Id(face, CenterCell);

    /// <summary>The two axes that lie in a face's plane: 0 is x, 1 is y, 2 is z.</summary>
    public static (int First, int Second) AxesAlong(int face) =>
        face switch { Front or Back => (0, 1), Left or Right => (1, 2), _ => (0, 2) };

    /// <summary>
    /// The rotation that lays something made to face the viewer (-z) onto a face: upright on the four sides, with its
    /// top towards the back on the top face and towards the front on the down face.
    /// </summary>
    public static Quaternion Orientation(int face) =>
        Rotations.Looking(-Normals[face], Normals[face switch { Up => Back, Down => Front, _ => Up }]);
}
