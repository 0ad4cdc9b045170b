namespace MagicCube.Game;

// Lines and angles in a plane.
public static partial class BoxBase
{
    /// <summary>Where the lines p1-p2 and q1-q2 meet; the origin if they are parallel.</summary>
    public static Vector2 GetIntersection(Vector2 p1, Vector2 p2, Vector2 q1, Vector2 q2)
    {
        var crossing = Vector2.Cross(p2 - p1, q2 - q1);
        return crossing == 0 ? Vector2.Zero : p1 + (p2 - p1) * (Vector2.Cross(q1 - p1, q2 - q1) / crossing);
    }

    /// <summary>The angle in degrees, 0 to 180, between the rays from an origin to two points.</summary>
    public static float Get2LineAngle(Vector2 origin, Vector2 start, Vector2 end) =>
        Rotations.Angle(new Vector3(start - origin, 0), new Vector3(end - origin, 0));

    /// <summary>1 when a point lies to the left of the line from a to b, -1 to its right, 0 on it.</summary>
    public static int JudgePointToLine(Vector2 a, Vector2 b, Vector2 point) =>
        Math.Sign(((double)b.X - a.X) * ((double)point.Y - a.Y) - ((double)b.Y - a.Y) * ((double)point.X - a.X));
}
