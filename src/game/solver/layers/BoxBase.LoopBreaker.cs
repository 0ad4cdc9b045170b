namespace MagicCube.Game;

// Gets the white cross out of positions in which it would turn one face for ever.
public static partial class BoxBase
{
    private static readonly int[] EscapeAngles = [-90, 180, 90];

    /// <summary>Whether the last three moves turned the same face.</summary>
    public static bool isSameIdFromReBps(List<BoxPos> moves) =>
        moves is [.., var a, var b, var c] && a.id == b.id && b.id == c.id;

    /// <summary>A random turn of one of the four faces round the given centre; returns that face's centre.</summary>
    public static int getRotateIdInError(int id, out int angle)
    {
        var stuck = Face.Of(id);
        int[] faces = [.. Enumerable.Range(0, Face.Count).Except([stuck, GetIOppositeI(stuck)])];
        var face = faces[App.Random.Next(faces.Length)];
        angle = EscapeAngles[App.Random.Next(EscapeAngles.Length)];
        return Face.CenterId(face);
    }
}
