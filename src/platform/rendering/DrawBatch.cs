namespace MagicCube.Platform;

/// <summary>Copies of one sub-mesh in one material: one instanced draw call.</summary>
public sealed class DrawBatch(Mesh mesh, int subMesh, Material material)
{
    public Mesh Mesh { get; } = mesh;

    public int SubMesh { get; } = subMesh;

    public Material Material { get; } = material;

    /// <summary>One matrix per copy; a vertex goes through it and then through <see cref="ToWorld"/>.</summary>
    public List<Matrix4x4> Instances { get; } = [];

    public Matrix4x4 ToWorld { get; internal set; } = Matrix4x4.Identity;
}
