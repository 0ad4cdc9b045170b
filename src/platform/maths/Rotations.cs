namespace MagicCube.Platform;

/// <summary>
/// Rotations in degrees in a left-handed space: x right, y up, z away from the viewer. A positive angle turns
/// clockwise seen from the tip of its axis.
/// </summary>
public static class Rotations
{
    /// <summary>How far a read-back angle may lie from a quarter turn and still be reported as exactly that.</summary>
    private const double QuarterTurnTolerance = 1e-3;

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    /// <summary>The rotation of Euler angles, which apply z first, then x, then y.</summary>
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>Euler angles in 0..360. The x angle is a tilt of at most 90 either way; at 90, z reads 0.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var (x, y, z, w) = ((double)rotation.X, (double)rotation.Y, (double)rotation.Z, (double)rotation.W);
        var sinTilt = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);
        if (Math.Abs(sinTilt) > 1 - 1e-9)
        {
            var heading = Math.Atan2(2 * (w * y - x * z), w * w + x * x - y * y - z * z);
            return new Vector3(sinTilt > 0 ? 90 : 270, ReadBack(heading), 0);
        }

        return new Vector3(
            ReadBack(Math.Asin(sinTilt)),
            ReadBack(Math.Atan2(2 * (x * z + w * y), w * w - x * x - y * y + z * z)),
            ReadBack(Math.Atan2(2 * (x * y + w * z), w * w - x * x + y * y - z * z)));
    }

    /// <summary>The rotation whose z axis is <paramref name="forward"/> and whose y axis leans towards up.</summary>
    public static Quaternion Looking(Vector3 forward, Vector3 up)
    {
        if (forward.LengthSquared() < 1e-12f)
            return Quaternion.Identity;

        forward = Vector3.Normalize(forward);
        var right = Vector3.Cross(up, forward);
        if (right.LengthSquared() < 1e-12f)
            return Between(Vector3.UnitZ, forward);

        right = Vector3.Normalize(right);
        var basis = Matrix4x4.Identity;
        (basis.X, basis.Y, basis.Z) = (new(right, 0), new(Vector3.Cross(forward, right), 0), new(forward, 0));
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>The shortest rotation that carries one direction onto another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (Vector3.Normalize(from), Vector3.Normalize(to));
        var cosine = Vector3.Dot(from, to);
        if (cosine > -0.999999f)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));

        var across = Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
        return About(Vector3.Normalize(across), 180);
    }

    /// <summary>The angle of the turn that leads from one rotation to another, 0 to 180.</summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)));

    /// <summary>The angle between two directions, 0 to 180; 0 when either has no length.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    private static float ReadBack(double radians)
    {
        var degrees = double.RadiansToDegrees(radians);
        var quarter = Math.Round(degrees / 90) * 90;
        return (float)(((Math.Abs(degrees - quarter) < QuarterTurnTolerance ? quarter : degrees) + 360) % 360);
    }
}
