namespace MagicCube.Platform;

/// <summary>The ways in which a value travels from frame to frame.</summary>
public static class Motion
{
    /// <summary>Moves a value by at most <paramref name="step"/> towards a target, which it reaches exactly.</summary>
    public static float Towards(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    /// <inheritdoc cref="Towards(float, float, float)"/>
    public static Vector3 Towards(Vector3 value, Vector3 target, float step)
    {
        var distance = Vector3.Distance(value, target);
        return distance <= step ? target : value + (target - value) * (step / distance);
    }

    /// <summary>One frame of a critically damped approach; with a smoothing time of 0 it arrives at once.</summary>
    public static float Damp(float value, float target, ref float velocity, float smoothingTime, float deltaTime)
    {
        if (smoothingTime > 0)
        {
            var frequency = 2 / smoothingTime;
            var decay = MathF.Exp(-frequency * deltaTime);
            var offset = value - target;
            var drift = (velocity + frequency * offset) * deltaTime;
            var remaining = (offset + drift) * decay;
            if (remaining * offset > 0)
            {
                velocity = (velocity - frequency * drift) * decay;
                return target + remaining;
            }
        }

        velocity = 0;
        return target;
    }

    /// <inheritdoc cref="Damp(float, float, ref float, float, float)"/>
    public static Vector3 Damp(
        Vector3 value, Vector3 target, ref Vector3 velocity, float smoothingTime, float deltaTime) => new(
        Damp(value.X, target.X, ref velocity.X, smoothingTime, deltaTime),
        Damp(value.Y, target.Y, ref velocity.Y, smoothingTime, deltaTime),
        Damp(value.Z, target.Z, ref velocity.Z, smoothingTime, deltaTime));

    /// <summary>A damped approach of an angle in degrees, the shorter way round.</summary>
    public static float DampAngle(
        float angle, float target, ref float velocity, float smoothingTime, float deltaTime) =>
        Damp(angle, angle + ShortestTurn(angle, target), ref velocity, smoothingTime, deltaTime);

    /// <summary>The turn from one angle to another, above -180 and at most 180.</summary>
    public static float ShortestTurn(float from, float to)
    {
        var turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>Euler angles, each moved by whole turns to lie within half a turn of its starting angle.</summary>
    public static Vector3 NearestAngles(Vector3 from, Vector3 to) =>
        from + new Vector3(ShortestTurn(from.X, to.X), ShortestTurn(from.Y, to.Y), ShortestTurn(from.Z, to.Z));

    /// <summary>A triangle wave that climbs from 0 to <paramref name="height"/> and back as the value grows.</summary>
    public static float Triangle(float value, float height) => height - MathF.Abs(Wrap(value, 2 * height) - height);

    /// <summary>The value brought into 0..period.</summary>
    public static float Wrap(float value, float period) => value - MathF.Floor(value / period) * period;

    /// <summary>Whether two places are the same but for rounding.</summary>
    public static bool IsAt(this Vector3 place, Vector3 other) => Vector3.DistanceSquared(place, other) < 1e-10f;
}
