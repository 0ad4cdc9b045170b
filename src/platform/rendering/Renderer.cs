namespace MagicCube.Platform;

/// <summary>A component that cameras see.</summary>
public abstract class Drawable : Component
{
    internal abstract void AddTo(CameraPass pass);
}

/// <summary>Draws a mesh at its node.</summary>
public sealed class Renderer(Mesh mesh, Material material) : Drawable
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material;

    /// <summary>The materials of the sub-meshes after the first; one without takes <see cref="Material"/>.</summary>
    public IReadOnlyList<Material> FurtherMaterials { get; set; } = [];

    internal override void AddTo(CameraPass pass)
    {
        pass.Add(Mesh, 0, Material, Node.WorldMatrix);
        for (var i = 1; i < Mesh.SubMeshes.Length; i++)
            pass.Add(Mesh, i, FurtherMaterials.ElementAtOrDefault(i - 1) ?? Material, Node.WorldMatrix);
    }
}
