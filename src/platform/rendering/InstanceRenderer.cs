namespace MagicCube.Platform;

/// <summary>
/// Draws many copies of a mesh that move as one with their node. However many there are, a frame costs the game
/// nothing per copy, which makes thousands of stickers affordable.
/// </summary>
public sealed class InstanceRenderer(Mesh mesh, Material material) : Drawable
{
    private readonly DrawBatch batch = new(mesh, 0, material);

    public Material Material => batch.Material;

    /// <summary>Where the copies stand, in the node's space.</summary>
    public List<Matrix4x4> Instances => batch.Instances;

    internal override void AddTo(CameraPass pass)
    {
        batch.ToWorld = Node.WorldMatrix;
        if (Instances.Count > 0)
            pass.Add(batch);
    }
}
