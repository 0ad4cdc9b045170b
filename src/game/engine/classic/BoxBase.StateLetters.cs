namespace MagicCube.Game;

// The letters of a CubeStateCode: Z is zero, P positive, N negative and H a half turn.
public static partial class BoxBase
{
    /// <summary>Marks a vector as a position, in codes and in the keys of a saved cube.</summary>
    public const string PositionPart = "P";

    /// <summary>Marks a vector as Euler angles.</summary>
    public const string RotationPart = "R";

    /// <summary>The distance between the middles of two neighbouring cubies.</summary>
    public const int CubiePitch = 102;

    /// <summary>The letter of the quarter turn nearest to an angle.</summary>
    public static string AngleToCode(int angle) => ((angle + 360) % 360) switch
    {
        >= 226 and <= 314 => "N",
        >= 136 and <= 225 => "H",
        >= 46 and <= 135 => "P",
        _ => "Z",
    };

    /// <summary>The angle of a letter.</summary>
    public static int CodeToAngle(string code)
    {
        Log.Info("sssssssssssssss90");
        return code switch { "N" => -90, "H" => 180, "P" => 90, _ => 0 };
    }

    /// <summary>The three letters of a cubie's position or Euler angles.</summary>
    public static string CubetoWebCode(Vector3 vector, string part)
    {
        return Letter(vector.X) + Letter(vector.Y) + Letter(vector.Z);

        string Letter(float value) =>
            part == PositionPart
                ? value switch { < -CubiePitch / 2 => "N", > CubiePitch / 2 => "P", _ => "Z" }
                : AngleToCode((int)value);
    }

    /// <summary>The position or the Euler angles that three letters stand for.</summary>
    public static Vector3 WebCodetoCube(string code, string part)
    {
        return new(Value(code[..1]), Value(code[1..2]), Value(code[2..3]));

        float Value(string letter) =>
            part == PositionPart
                ? letter switch { "N" => -CubiePitch, "P" => CubiePitch, _ => 0 }
                : CodeToAngle(letter);
    }
}
