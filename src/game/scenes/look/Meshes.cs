namespace MagicCube.Game;

/// <summary>The meshes that the puzzles share. Each is 1 across, to be scaled by its node.</summary>
public static class Meshes
{
    private const float BevelRadius = 0.075f;
    private const float StickerCornerRadius = 0.16f;

    /// <summary>How far a sticker's normals lean outwards, which lets the light play on it as on a low dome.</summary>
    private const float StickerDome = 0.22f;

    /// <summary>A cube with rounded edges.</summary>
    public static readonly Mesh Cubie = RoundedCube(BevelRadius, [-0.5f, BevelRadius - 0.5f, 0.5f - BevelRadius, 0.5f]);

    /// <summary>A rounded square in the xy plane that faces the viewer (-z), with its picture upright.</summary>
    public static readonly Mesh Sticker = RoundedSquare();

    public static Mesh Ball => field ??= RoundedCube(0.5f, [-0.5f, -0.3f, -0.14f, 0, 0.14f, 0.3f, 0.5f]);

    /// <summary>Cuts each side of a cube along the given lines, and pulls the corners in onto the rounding.</summary>
    private static Mesh RoundedCube(float radius, float[] lines)
    {
        var mesh = new MeshBuilder();
        foreach (var side in Enumerable.Range(0, Face.Count).Select(Face.Orientation))
        {
            for (var x = 1; x < lines.Length; x++)
            {
                for (var y = 1; y < lines.Length; y++)
                    mesh.AddPolygon(At(side, x - 1, y - 1), At(side, x, y - 1), At(side, x, y), At(side, x - 1, y));
            }
        }

        return mesh.Build();

        Vertex At(Quaternion side, int x, int y)
        {
            var onCube = new Vector3(lines[x], lines[y], -0.5f);
            var core = Vector3.Clamp(onCube, new Vector3(radius - 0.5f), new Vector3(0.5f - radius));
            var normal = Vector3.Normalize(onCube - core);
            return new Vertex(side.Rotate(core + normal * radius), side.Rotate(normal));
        }
    }

    private static Mesh RoundedSquare()
    {
        const int stepsPerCorner = 4;
        var outline =
            from corner in Enumerable.Range(0, 4)
            from step in Enumerable.Range(0, stepsPerCorner + 1)
            let pivot = Direction(corner + 0.5f) * MathF.Sqrt(2) * (0.5f - StickerCornerRadius)
            let point = pivot + Direction(corner + (float)step / stepsPerCorner) * StickerCornerRadius
            let normal = Vector3.Normalize(new Vector3(point * StickerDome, -1))
            select new Vertex(new Vector3(point, 0), normal, new Vector2(0.5f + point.X, 0.5f - point.Y));
        return new MeshBuilder().AddPolygon([.. outline]).Build();

        static Vector2 Direction(float quarterTurns) =>
            new(float.CosPi(quarterTurns / 2), float.SinPi(quarterTurns / 2));
    }
}
