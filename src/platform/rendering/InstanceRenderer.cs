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

    /// <summary>A plane of the node's space from behind which no copy shows; a camera there skips them all.</summary>
    public Plane? Facing { get; init; }

    internal override void AddTo(CameraPass pass)
    {
        batch.ToWorld = Node.WorldMatrix;
        if (Instances.Count > 0 && !IsTurnedAwayFrom(pass.Camera))
            pass.Add(batch);
    }

    private bool IsTurnedAwayFrom(Camera camera) =>
        Facing is { } plane && Plane.DotCoordinate(plane, Node.ToLocal(camera.Node.Position)) < 0;
}
