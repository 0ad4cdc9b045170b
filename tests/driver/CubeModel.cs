namespace MagicCube.Driver;

/// <summary>
/// A 3x3 cube made of nothing but geometry, which judges the game's solver without sharing any of its tables.
/// Moves are written as cubers write them: R U' F2.
/// </summary>
public sealed class CubeModel
{
    private const string Letters = "FBLRUD";
    private const int Bottom = 5;

    /// <summary>For each face, its outward direction and the directions in which its columns and rows count.</summary>
    private static readonly (Vector3 Normal, Vector3 Across, Vector3 Up)[] Faces =
    [
        (-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (-Vector3.UnitY, -Vector3.UnitX, Vector3.UnitZ),
    ];

    private static readonly string[] Suffixes = ["", "2", "'"];

    private readonly Sticker[] stickers;

    private CubeModel(IEnumerable<Sticker> stickers) => this.stickers = [.. stickers];

    private readonly record struct Sticker(int Color, Vector3 Cubie, Vector3 Normal, Vector3 Up)
    {
        public bool IsOnItsFace => Normal == Faces[Color].Normal;
    }

    public static CubeModel Solved { get; } = new(
        from face in Enumerable.Range(0, 6)
        from cell in Enumerable.Range(0, 9)
        select new Sticker(face, CubieAt(face, cell), Faces[face].Normal, Faces[face].Up));

    /// <summary>Every face shows one colour.</summary>
    public bool IsSolved => Array.TrueForAll(stickers, sticker => sticker.IsOnItsFace);

    /// <summary>Every face shows one colour, and a picture on it would be whole.</summary>
    public bool IsSolvedWithCenters => stickers.SequenceEqual(Solved.stickers);

    /// <summary>The four edges of the bottom colour are at home.</summary>
    public bool IsCrossSolved => stickers.Zip(Solved.stickers)
        .Where(pair => pair.Second.Color == Bottom && pair.Second.Cubie.LengthSquared() == 2)
        .All(pair => pair.First == pair.Second);

    /// <summary>The cube after the moves.</summary>
    public CubeModel After(string moves)
    {
        var turned = new CubeModel(stickers);
        foreach (var (face, quarters) in Parse(moves))
        {
            for (var i = 0; i < quarters; i++)
                turned.TurnClockwise(Faces[face].Normal);
        }
        return turned;
    }

    /// <summary>The colour at a position: ten times the face in the order F B L R U D, plus the cell.</summary>
    public int ColorAt(int position)
    {
        var (face, cell) = Math.DivRem(position, 10);
        return stickers.First(at => at.Normal == Faces[face].Normal && at.Cubie == CubieAt(face, cell)).Color;
    }

    /// <summary>The position to which the sticker from a position has gone.</summary>
    public int PositionOf(int home)
    {
        var sticker = stickers[home / 10 * 9 + home % 10];
        var face = Array.FindIndex(Faces, face => face.Normal == sticker.Normal);
        return face * 10 + Enumerable.Range(0, 9).First(cell => CubieAt(face, cell) == sticker.Cubie);
    }

    /// <summary>Each sticker's place in the solved cube and now, in half cubies from the middle.</summary>
    public IEnumerable<(Vector3 Home, Vector3 Now)> StickerPoints() => stickers.Zip(
        Solved.stickers,
        (now, home) => (home.Cubie * 2 + home.Normal, now.Cubie * 2 + now.Normal));

    /// <summary>A sticker's position, as in <see cref="ColorAt"/>, as a point in half cubies from the middle.</summary>
    public static Vector3 StickerPoint(int position)
    {
        var (face, cell) = Math.DivRem(position, 10);
        return CubieAt(face, cell) * 2 + Faces[face].Normal;
    }

    /// <summary>The face and the number of clockwise quarter turns of each move.</summary>
    /// <exception cref="FormatException">Something in the text is no move.</exception>
    public static List<(int Face, int Quarters)> Parse(string moves) =>
    [
        .. moves.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Select(move =>
            (Letters.IndexOf(move[0]), Array.IndexOf(Suffixes, move[1..]) + 1) is (>= 0, > 0) parsed
                ? parsed
                : throw new FormatException($"{move} is no move")),
    ];

    /// <summary>Random moves, no two in a row of one face.</summary>
    public static string Scramble(Random random, int length = 30)
    {
        var face = random.Next(6);
        return string.Join(' ', Enumerable.Range(0, length)
            .Select(_ => Letters[face = (face + random.Next(1, 6)) % 6] + Suffixes[random.Next(3)]));
    }

    private static Vector3 CubieAt(int face, int cell) =>
        Faces[face].Normal + Faces[face].Across * (cell % 3 - 1) + Faces[face].Up * (cell / 3 - 1);

    private void TurnClockwise(Vector3 axis)
    {
        foreach (ref var sticker in stickers.AsSpan())
        {
            if (Vector3.Dot(sticker.Cubie, axis) > 0)
                sticker = new(sticker.Color, Turn(sticker.Cubie), Turn(sticker.Normal), Turn(sticker.Up));
        }

        Vector3 Turn(Vector3 v) => axis * Vector3.Dot(axis, v) + Vector3.Cross(axis, v);
    }
}
