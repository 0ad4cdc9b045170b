namespace MagicCube.Driver;

/// <summary>
/// Tells whether stickers stand where turns of layers can have put them, on a cube of any order; it shares no code
/// with the game. A sticker is a point measured in half cubies from the middle, so the faces lie at +-order, and is
/// given by where it was in the solved cube and where it is now.
/// </summary>
public static class CubeInvariants
{
    /// <summary>The 24 turns of a cube, as matrices with one 1 or -1 in each row.</summary>
    private static readonly Matrix4x4[] Turns =
    [
        .. from axes in new[] { (0, 1, 2), (0, 2, 1), (1, 0, 2), (1, 2, 0), (2, 0, 1), (2, 1, 0) }
           from signs in Enumerable.Range(0, 8)
           let matrix = SignedPermutation(axes, signs)
           where matrix.GetDeterminant() > 0
           select matrix,
    ];

    /// <summary>What is wrong with the position, or null if it is one that turns can reach.</summary>
    /// <param name="hasCenters">Whether an odd cube has the middles of its faces, by which it keeps its parity.</param>
    public static string? Fault(int order, IReadOnlyList<(Vector3 Home, Vector3 Now)> stickers, bool hasCenters = true)
    {
        var places = stickers.Select(sticker => sticker.Now).ToList();
        if (places.FindIndex(point => !IsStickerPoint(order, point)) is >= 0 and var off)
            return $"a sticker stands at {places[off]}, which is no place for one";
        if (stickers.GroupBy(sticker => sticker.Now).FirstOrDefault(place => place.Count() > 1) is { } doubled)
            return $"{doubled.Count()} stickers stand at {doubled.Key}";

        var cubies = new Dictionary<Vector3, Matrix4x4>();
        foreach (var cubie in stickers.GroupBy(sticker => CubieOf(order, sticker.Home)))
        {
            var turn = Array.FindIndex(Turns, turn => cubie.All(sticker => Turned(turn, sticker.Home) == sticker.Now));
            if (turn < 0)
                return $"the cubie from {cubie.Key} has come apart";
            cubies[cubie.Key] = Turns[turn];
        }

        // The middles of the faces fix the frame in which the cube is counted; turning it whole changes nothing.
        var middle = order - 1;
        var frame = Matrix4x4.Identity;
        if (order % 2 == 1 && hasCenters)
        {
            var centers = cubies.Where(cubie => cubie.Key.LengthSquared() == middle * middle).ToList();
            var whole = Array.FindIndex(Turns, turn => centers.TrueForAll(center =>
                Turned(turn, center.Key) == Turned(center.Value, center.Key)));
            if (whole < 0)
                return "the middles of the faces no longer stand as on a cube";
            frame = Matrix4x4.Transpose(Turns[whole]);
        }

        var corners = cubies.Where(cubie => IsCorner(middle, cubie.Key)).ToDictionary();
        if (corners.Sum(corner => Twist(corner.Key, frame * corner.Value)) % 3 != 0)
            return "the corners are twisted";
        if (order != 3 || !hasCenters)
            return null;

        var edges = cubies.Where(cubie => cubie.Key.LengthSquared() == 2 * middle * middle).ToDictionary();
        if (edges.Sum(edge => Flip(edge.Key, frame * edge.Value)) % 2 != 0)
            return "an edge is flipped";
        return Parity(corners, frame) != Parity(edges, frame) ? "two pieces are swapped" : null;
    }

    private static Matrix4x4 SignedPermutation((int, int, int) axes, int signs)
    {
        var matrix = new Matrix4x4 { M44 = 1 };
        int[] columns = [axes.Item1, axes.Item2, axes.Item3];
        for (var row = 0; row < 3; row++)
            matrix[row, columns[row]] = (signs >> row & 1) == 0 ? 1 : -1;
        return matrix;
    }

    /// <summary>A point turned about the middle, with the matrix acting on the column it is.</summary>
    private static Vector3 Turned(Matrix4x4 turn, Vector3 point) => Vector3.Transform(point, Matrix4x4.Transpose(turn));

    private static bool IsStickerPoint(int order, Vector3 point)
    {
        float[] parts = [point.X, point.Y, point.Z];
        return parts.Count(part => MathF.Abs(part) == order) == 1
            && parts.All(part => MathF.Abs(part) == order || (MathF.Abs(part) < order && (part + order) % 2 == 1));
    }

    /// <summary>The middle of the cubie that carries a sticker.</summary>
    private static Vector3 CubieOf(int order, Vector3 sticker)
    {
        return new(Inward(sticker.X), Inward(sticker.Y), Inward(sticker.Z));

        float Inward(float part) => MathF.Abs(part) == order ? part - MathF.Sign(part) : part;
    }

    private static bool IsCorner(int middle, Vector3 cubie) =>
        MathF.Abs(cubie.X) == middle && MathF.Abs(cubie.Y) == middle && MathF.Abs(cubie.Z) == middle;

    /// <summary>How far a corner is twisted: where its top or bottom sticker faces, counted round the corner.</summary>
    private static int Twist(Vector3 home, Matrix4x4 turn)
    {
        var place = Turned(turn, home);
        var facing = Turned(turn, new Vector3(0, home.Y, 0));
        var isRightHanded = place.X * place.Y * place.Z > 0;
        return facing.Y != 0 ? 0 : (facing.Z != 0) == isRightHanded ? 1 : 2;
    }

    /// <summary>Whether an edge is flipped: its top, bottom, front or back sticker is not on such a face.</summary>
    private static int Flip(Vector3 home, Matrix4x4 turn)
    {
        var place = Turned(turn, home);
        var key = Turned(turn, home.Y != 0 ? new Vector3(0, home.Y, 0) : new Vector3(0, 0, home.Z));
        var onKeyFace = place.Y != 0 ? key.Y != 0 : key.Z != 0;
        return onKeyFace ? 0 : 1;
    }

    /// <summary>Whether the pieces are swapped an odd number of times.</summary>
    private static bool Parity(Dictionary<Vector3, Matrix4x4> pieces, Matrix4x4 frame)
    {
        var to = pieces.ToDictionary(piece => piece.Key, piece => Turned(frame * piece.Value, piece.Key));
        var (isOdd, seen) = (false, new HashSet<Vector3>());
        foreach (var start in to.Keys.Where(seen.Add))
        {
            for (var next = to[start]; seen.Add(next); next = to[next])
                isOdd = !isOdd;
        }

        return isOdd;
    }
}
