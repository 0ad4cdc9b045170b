namespace MagicCube.Game;

/// <summary>
/// The rings of places that a face turn moves, each in the order of a clockwise turn, and where the turn that was
/// prepared last takes their entries. One turn must end before the next is prepared.
/// </summary>
public static class IdRotation
{
    // The outer cells of any face.
    private static readonly int[] data_E = [2, 1, 0, 3, 6, 7, 8, 5];

    // The facelets that a face carries along on its four neighbours.
    private static readonly int[] data_F = [50, 51, 52, 22, 25, 28, 40, 41, 42, 36, 33, 30];
    private static readonly int[] data_B = [58, 57, 56, 32, 35, 38, 48, 47, 46, 26, 23, 20];
    private static readonly int[] data_L = [52, 55, 58, 12, 15, 18, 46, 43, 40, 6, 3, 0];
    private static readonly int[] data_R = [56, 53, 50, 2, 5, 8, 42, 45, 48, 16, 13, 10];
    private static readonly int[] data_U = [8, 7, 6, 28, 27, 26, 18, 17, 16, 38, 37, 36];
    private static readonly int[] data_D = [10, 11, 12, 20, 21, 22, 0, 1, 2, 30, 31, 32];

    // The cubies round a face's centre.
    private static readonly int[] Bdata_F = [2, 1, 0, 3, 6, 7, 8, 5];
    private static readonly int[] Bdata_B = [12, 11, 10, 13, 16, 17, 18, 15];
    private static readonly int[] Bdata_L = [0, 47, 12, 15, 18, 27, 6, 3];
    private static readonly int[] Bdata_R = [10, 57, 2, 5, 8, 37, 16, 13];
    private static readonly int[] Bdata_U = [8, 7, 6, 27, 18, 17, 16, 37];
    private static readonly int[] Bdata_D = [10, 11, 12, 47, 0, 1, 2, 57];

    private static readonly int[][] SideRings = [data_F, data_B, data_L, data_R, data_U, data_D];
    private static readonly int[][] CubieRings = [Bdata_F, Bdata_B, Bdata_L, Bdata_R, Bdata_U, Bdata_D];

    // The rings of the prepared turn: side facelets, own cells and cubies. Beside each, where its entries go.
    private static int[] Now_data_S = [], Now_Change_S = [];
    private static int[] Now_data_EC = [], Now_Change_EC = [];
    private static int[] Now_data_B = [], Now_Change_B = [];
    private static int turningFace;

    /// <summary>The ids of the eight places round a centre.</summary>
    public static IReadOnlyList<int> CubiesAround(int centerId) => CubieRings[Face.Of(centerId)];

    /// <summary>Works out where a turn takes every place that it moves.</summary>
    public static void Prepare(int centerId, int angle)
    {
        turningFace = Face.Of(centerId);
        Now_Change_S = ChangeID_S(centerId, angle, out Now_data_S);
        Now_Change_EC = ChangeId_Ec(centerId, angle, out Now_data_EC);
        Now_Change_B = ChangeID_B(centerId, angle, out Now_data_B);
    }

    /// <summary>The place to which the prepared turn takes a cubie.</summary>
    public static int CubieAfterTurn(int id) => Destination(id, Now_data_B, Now_Change_B) ?? id;

    /// <summary>The place to which the prepared turn takes a facelet.</summary>
    public static int FaceletAfterTurn(int id) =>
        (Face.Of(id) == turningFace
            ? Destination(Face.CellOf(id), Now_data_EC, Now_Change_EC)
            : Destination(id, Now_data_S, Now_Change_S)) ?? id;

    /// <summary>Where a turn takes the twelve facelets that it carries on the neighbouring faces.</summary>
    public static int[] ChangeID_S(int centerId, int angle, out int[] data_S) =>
        Turned(data_S = SideRings.ElementAtOrDefault(Face.Of(centerId)) ?? [], angle);

    /// <summary>Where a turn takes the facelets at the eight outer cells of its own face.</summary>
    public static int[] ChangeId_Ec(int centerId, int angle, out int[] data_EC) =>
        Array.ConvertAll(Turned(data_EC = data_E, angle), cell => Face.Id(Face.Of(centerId), cell));

    /// <summary>Where a turn takes its eight cubies.</summary>
    public static int[] ChangeID_B(int centerId, int angle, out int[] Bdata_S) =>
        Turned(Bdata_S = CubieRings.ElementAtOrDefault(Face.Of(centerId)) ?? [], angle);

    /// <summary>Each quarter turn moves the entries on by a quarter of the ring.</summary>
    private static int[] Turned(int[] ring, int angle)
    {
        var shift = ring.Length / 4 * angle switch { 90 => 1, -90 => 3, _ => 2 };
        return [.. ring.AsSpan(shift), .. ring.AsSpan(0, shift)];
    }

    private static int? Destination(int entry, int[] ring, int[] destinations) =>
        Array.IndexOf(ring, entry) is >= 0 and var index ? destinations[index] : null;
}
