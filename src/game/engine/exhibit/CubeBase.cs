namespace MagicCube.Game;

/// <summary>A cubie of an exhibit cube that is seen and turned. Its node is named by its number on the grid.</summary>
public sealed class CubeBase(Renderer body, IReadOnlyList<Renderer> stickers, Vector3 home) : Component
{
    private static readonly Quaternion[] QuarterTurns =
    [
        .. from face in Enumerable.Range(0, Face.Count)
           from twist in Enumerable.Range(0, 4)
           select Face.Orientation(face) * Rotations.About(Vector3.UnitZ, twist * 90),
    ];

    public Renderer Body => body;

    public IReadOnlyList<Renderer> Stickers => stickers;

    /// <summary>Where it stands in the solved cube as that was built.</summary>
    public Vector3 Home => home;

    /// <summary>The cubie that carries a sticker.</summary>
    public static CubeBase Of(Renderer sticker) => sticker.Node.FindAbove<CubeBase>()!;

    /// <summary>Puts the cubie square again, at the nearest of the 24 rotations of a cube.</summary>
    public void Snap()
    {
        var (rotation, closest) = (Node.LocalRotation, 0f);
        foreach (var turn in QuarterTurns)
        {
            if (MathF.Abs(Quaternion.Dot(turn, rotation)) is var closeness && closeness > closest)
                (Node.LocalRotation, closest) = (turn, closeness);
        }
    }
}
