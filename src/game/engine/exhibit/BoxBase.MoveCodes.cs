namespace MagicCube.Game;

// The letters of a move: x, y or z for its axis, and t (+90), f (-90) or c (180) for its sign.
public static partial class BoxBase
{
    /// <summary>The angle of a sign letter.</summary>
    public static int GetSignNameToAngle(string sign) => sign switch { "f" => -90, "c" => 180, _ => 90 };

    /// <summary>The angle of a whole move, in either notation.</summary>
    public static int GetAngle(string move) => move.Contains('t') ? 90 : move.Contains('f') ? -90 : 180;

    /// <summary>The sign letter of an angle.</summary>
    public static string GetSignName(int angle) => angle switch { -90 => "f", 180 => "c", _ => "t" };

    /// <summary>The letter of a turn axis.</summary>
    public static string Vector3ToRotateCode(Vector3 axis) =>
        axis.IsAt(Vector3.UnitX) ? "x" : axis.IsAt(Vector3.UnitY) ? "y" : "z";

    /// <summary>The moves of a list, in which each is followed by a comma.</summary>
    public static string[] SplitMoves(string steps) => steps.Split(',', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The list of some moves.</summary>
    public static string JoinMoves(IEnumerable<string> moves) => string.Concat(moves.Select(move => move + ","));

    public static int CountMoves(string steps) => steps.AsSpan().Count(',');

    /// <summary>The move that takes another back, in either notation.</summary>
    public static string InverseMove(string move) =>
        move.Contains('t') ? move.Replace('t', 'f') : move.Replace('f', 't');
}
