namespace MagicCube.Game;

// Angles that are read back from the scene are snapped to quarter turns before they are used.
public static partial class BoxBase
{
    /// <summary>The multiple of 90 that an angle stands for, within a full turn and with the angle's sign.</summary>
    public static int IntAbs(float angle)
    {
        var whole = (int)MathF.Round(angle);
        if (whole % 90 != 0)
        {
            whole = IntAbsError1(angle);
            Log.Error($"IntAbs()is Error= {whole}");
        }

        return whole % 360;
    }

    /// <summary>Euler angles with each snapped by <see cref="IntAbs"/>.</summary>
    public static Vector3 VectorToInt(Vector3 angles) => new(IntAbs(angles.X), IntAbs(angles.Y), IntAbs(angles.Z));

    /// <summary>The first fall-back: the whole number above or below, if either is a multiple of 90.</summary>
    private static int IntAbsError1(float angle)
    {
        var (above, below) = ((int)MathF.Ceiling(angle), (int)MathF.Floor(angle));
        if (above % 90 == 0 || below % 90 == 0)
            return above % 90 == 0 ? above : below;

        var snapped = IntAbsError2(angle);
        Log.Error($"IntAbsError1= {snapped}");
        return snapped;
    }

    /// <summary>The last resort: the quarter turns that the angle has completed, or is within ten degrees of.</summary>
    private static int IntAbsError2(float angle) =>
        (int)MathF.Round(MathF.Abs(angle) + 10) / 90 * 90 * MathF.Sign(angle);
}
