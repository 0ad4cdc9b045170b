namespace MagicCube.Platform;

/// <summary>A half-line. Distances along it are counted in lengths of its direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>The same ray in another space; a distance along it names the same point as before.</summary>
    public Ray Through(in Matrix4x4 matrix) =>
        new(Vector3.Transform(Origin, matrix), Vector3.TransformNormal(Direction, matrix));
}
